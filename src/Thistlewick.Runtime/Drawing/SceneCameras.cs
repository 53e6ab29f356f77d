using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>A scene's cameras in the order they were added, looked at every step by whatever
/// places things against the view.</summary>
internal sealed class SceneCameras : ComponentRoster<Camera2D>
{
    public static readonly Func<Scene, SceneCameras> Make = static _ => new SceneCameras();
}
