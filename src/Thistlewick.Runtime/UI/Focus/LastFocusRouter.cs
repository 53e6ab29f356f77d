using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Focus;

/// <summary>The router last switched on in a scene: the one that moves the keyboard and gamepad
/// focus over the top window (<see cref="UiFocusRouter.Of"/>), gone with the scene.</summary>
internal sealed class LastFocusRouter : IScenePart
{
    public static readonly Func<Scene, LastFocusRouter> Make = static _ => new LastFocusRouter();

    public UiFocusRouter? Router { get; set; }
}
