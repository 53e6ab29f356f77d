using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// A scene's cameras in the order they were added. Looked at every step by whatever places
/// things against the view, so that costs a look at one or two cameras instead of every object.
/// </summary>
internal sealed class SceneCameras : IScenePart
{
    public static readonly Func<Scene, SceneCameras> Make = static _ => new SceneCameras();

    private readonly List<Camera2D> _cameras = [];

    public IReadOnlyList<Camera2D> All => _cameras;

    public void Add(Camera2D camera) => _cameras.Add(camera);

    void IScenePart.ComponentEnded(Component component)
    {
        if (component is Camera2D camera)
        {
            _cameras.Remove(camera);
        }
    }
}
