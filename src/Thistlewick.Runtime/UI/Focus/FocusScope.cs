using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Focus;

/// <summary>
/// Optional settings of a window's (or a screen's) keyboard and gamepad focus, on the window's
/// root. Without one, a window's focus still goes over every control inside it in layout order
/// and starts on the button that answers the confirm key, or else the first control.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>The control a player most likely wants when the window opens (Retry, the first
    /// affordable upgrade); null, or a result that cannot take the focus, means the default.</summary>
    public Func<SceneObject?>? FirstFocus { get; set; }

    /// <summary>Replaces the layout order where it reads wrongly; controls it leaves out cannot take the focus.</summary>
    public Func<IReadOnlyList<SceneObject>>? Order { get; set; }

    /// <summary>A screen (the title) rather than a window: its controls take the focus while no window is open.</summary>
    public bool WhenNoWindowIsOpen { get; set; }
}
