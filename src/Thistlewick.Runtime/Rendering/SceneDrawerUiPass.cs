using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Runtime.Rendering;

/// <summary>
/// Draws each canvas's tree in hierarchy order, parents under children; a scroll view's content
/// is clipped to its viewport. Texts are held back while the pictures they do not touch go
/// first (see <see cref="SceneDrawerTextDeferral"/>), across canvases too. Open windows are drawn
/// in window-stack order (see <see cref="UiLayers"/>); the keyboard focus frame goes right after
/// the layer holding the focused control (see <see cref="FocusFrame"/>).
/// </summary>
internal sealed class SceneDrawerUiPass
{
    private readonly UiLayers _layers = new();
    private readonly List<UiLayer> _trees = [];
    private SceneObject? _layerRoot;
    private readonly SceneDrawerTextDeferral _sink = new();
    private ITextMeasurer _measurer = new ApproximateTextMeasurer();

    public void Draw(Scene scene, IDrawSink sink)
    {
        sink.BeginUi();
        _measurer = scene.Services.TextMeasurer;
        _sink.Begin(sink);
        _layers.Collect(scene, _trees);
        SceneObject? focused = FocusFrame.Target(scene);
        int frameLayer = focused is null ? -1 : FocusFrame.LayerOf(focused, _trees);
        bool frameShows = frameLayer >= 0 && !FocusFrame.IsCovered(focused!, _trees, frameLayer);
        for (int i = 0; i < _trees.Count; i++)
        {
            UiLayer layer = _trees[i];
            _layerRoot = layer.Root;
            DrawTree(layer.Root, layer.ParentAlpha, UiBounds.Everything, dimmed: false);
            if (frameShows && i == frameLayer)
            {
                FocusFrame.Draw(focused!, _sink);
            }
        }

        _sink.End();
    }

    private void DrawTree(SceneObject obj, float parentAlpha, UiBounds clip, bool dimmed)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed || UiLayers.IsLiftedWindow(obj, _layerRoot!))
        {
            return;
        }

        float alpha = parentAlpha * (obj.Get<CanvasGroup>()?.Alpha ?? 1f);
        if (alpha <= 0f)
        {
            return;
        }

        dimmed |= obj.Get<Button>() is { CanBePressed: false } or { LooksDisabled: true };
        UiRect? rect = obj.Get<UiRect>();
        if (rect is null || clip.Overlaps(rect.Bounds))
        {
            DrawElements(obj, rect, alpha, dimmed);
        }

        IReadOnlyList<SceneObject> children = obj.Children;
        if (obj.Get<ScrollView>() is { } scroll && children.Count > 0)
        {
            // Rows half inside the viewport are cut at its edge by the sink; rows wholly
            // outside are not described at all.
            UiBounds viewport = scroll.Viewport;
            _sink.PushClip(viewport);
            DrawChildren(children, alpha, clip.Intersect(viewport), dimmed);
            _sink.PopClip();
            return;
        }

        DrawChildren(children, alpha, clip, dimmed);
    }

    private void DrawChildren(IReadOnlyList<SceneObject> children, float alpha, UiBounds clip, bool dimmed)
    {
        for (int i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], alpha, clip, dimmed);
        }
    }

    private void DrawElements(SceneObject obj, UiRect? rect, float alpha, bool dimmed)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { IsDestroyed: false } image:
                    DrawImage(image, rect, alpha, dimmed);
                    break;
                case Text { IsDestroyed: false } text when text.Runs.Count > 0:
                    DrawText(text, rect, alpha * (dimmed ? Button.DimmedTint.A : 1f));
                    break;
            }
        }
    }

    private void DrawImage(Image image, UiRect? rect, float alpha, bool dimmed)
    {
        Rgba tint = dimmed ? Multiply(image.Colour, Button.DimmedTint) : image.Colour;
        tint = tint with { A = tint.A * alpha };
        Vector3 scale = image.Owner.WorldScale;
        if (IsInvisible(scale, tint.A))
        {
            return;
        }

        if (string.IsNullOrEmpty(image.Sprite))
        {
            if (rect is not null)
            {
                _sink.Rect(new RectDraw(rect.TopLeft, rect.WorldSize, tint));
            }

            return;
        }

        if (image.Stretch && rect is not null)
        {
            Vector2 size = rect.WorldSize;
            var mirror = new Vector2(scale.X < 0 ? -1f : 1f, scale.Y < 0 ? -1f : 1f);
            _sink.Sprite(new SpriteDraw(image.Sprite, rect.TopLeft + (size * 0.5f), mirror, tint, size, Slice: image.Slice), UiBounds.FromTopLeft(rect.TopLeft, size));
            return;
        }

        // Drawn at the sprite's own size, which only the host's atlas knows.
        _sink.Sprite(new SpriteDraw(image.Sprite, image.Owner.Position, new Vector2(scale.X, scale.Y), tint), null);
    }

    private void DrawText(Text text, UiRect? rect, float alpha)
    {
        if (IsInvisible(text.Owner.WorldScale, alpha))
        {
            return;
        }

        float scale = MathF.Abs(text.Owner.WorldScale.Y);
        Vector2 topLeft = rect?.TopLeft ?? text.Owner.Position;
        Vector2 box = rect?.WorldSize ?? Vector2.Zero;
        if (text.ShadowRuns.Count > 0)
        {
            var shadow = new TextDraw(text.ShadowRuns, topLeft + new Vector2(Text.ShadowOffset * scale), box, text.FontSize * scale, text.Align, text.VerticalAlign, text.Wrap, text.Language, alpha);
            _sink.Text(shadow, SceneDrawerTextBounds.Of(text, shadow, _measurer));
        }

        var draw = new TextDraw(text.Runs, topLeft, box, text.FontSize * scale, text.Align, text.VerticalAlign, text.Wrap, text.Language, alpha);
        _sink.Text(draw, SceneDrawerTextBounds.Of(text, draw, _measurer));
    }

    /// <summary>Hidden popups sit at scale 0 and faded pictures at alpha 0: nothing to send to the host.</summary>
    private static bool IsInvisible(Vector3 scale, float alpha) => scale.X == 0f || scale.Y == 0f || alpha <= 0f;

    private static Rgba Multiply(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
