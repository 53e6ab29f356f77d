
namespace Thistlewick.Runtime.Scenes;

// Whether an object is part of the UI (it or an object above it carries a canvas). While the
// world is paused every step asks this of every component with a hook, so the answer is kept
// until objects are moved under others or components are added or removed somewhere.
public sealed partial class SceneObject
{
    private bool _underCanvas;
    private long _canvasLookedAt = -1;

    /// <summary>True when this object or one above it carries a screen-space root (a UI canvas).</summary>
    internal bool IsUnderCanvas
    {
        get
        {
            long version = Scene.StructureVersion;
            if (version != _canvasLookedAt)
            {
                _underCanvas = Get<IScreenSpaceRoot>() is not null || Parent is { IsUnderCanvas: true };
                _canvasLookedAt = version;
            }

            return _underCanvas;
        }
    }
}
