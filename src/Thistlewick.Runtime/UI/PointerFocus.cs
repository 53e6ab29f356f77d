using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>What moves the keyboard and gamepad focus to a control the pointer has pressed: the
/// scene's focus router, which is built on the widgets and so is known to them only by this.</summary>
public interface IPointerFocus
{
    bool IsActive { get; }

    void FollowPointer(SceneObject control);
}

/// <summary>The pointer focus last switched on in a scene, gone with the scene.</summary>
internal sealed class PointerFocusSlot : IScenePart
{
    public static readonly Func<Scene, PointerFocusSlot> Make = static _ => new PointerFocusSlot();

    public IPointerFocus? Current { get; set; }
}
