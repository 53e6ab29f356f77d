using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Rendering;

/// <summary>
/// Describes one frame of a scene to a draw sink: the world around the active camera (sprites
/// and self-drawing components by layer, sort order, then lower on screen in front), then the UI
/// canvases bottom to top, each in hierarchy order with its group alphas applied. The sort
/// buffers are kept between frames, so steady drawing allocates nothing.
/// </summary>
public static class SceneDrawer
{
    [ThreadStatic]
    private static SceneDrawerWorldPass? _world;

    [ThreadStatic]
    private static SceneDrawerUiPass? _ui;

    public static void Draw(Scene scene, IDrawSink sink)
    {
        (_world ??= new SceneDrawerWorldPass()).Draw(scene, sink);
        (_ui ??= new SceneDrawerUiPass()).Draw(scene, sink);
    }
}
