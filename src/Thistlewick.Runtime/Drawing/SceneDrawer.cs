using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>Describes one frame of a scene to a draw sink: the world around the camera, then the UI canvases.</summary>
public static class SceneDrawer
{
    /// <summary>Draws the scene's active sprites, world drawables and UI into <paramref name="sink"/>.</summary>
    public static void Draw(Scene scene, IDrawSink sink)
    {
        // The UI layer's drawer replaces this first pass, which only knows plain sprites.
        sink.BeginWorld(default);
        foreach (SpriteRenderer r in scene.ComponentsOf<SpriteRenderer>())
        {
            if (r.IsActive && r.Visible && !string.IsNullOrEmpty(r.Sprite))
            {
                var s = r.Owner.WorldScale;
                sink.Sprite(new SpriteDraw(r.Sprite, r.Owner.Position, new System.Numerics.Vector2(s.X, s.Y), r.Color, null, r.Outline));
            }
        }

        sink.BeginUi();
    }
}
