using System.Numerics;

namespace Thistlewick.Runtime.Drawing;

public enum DrawLayer { None, World, Ui }

/// <summary>
/// One recorded draw: exactly one of the three descriptions is set. <see cref="Clip"/> is the
/// area the draw was cut to (every clip in force intersected), null when nothing cut it.
/// </summary>
public readonly record struct RecordedDraw(DrawLayer Layer, SpriteDraw? Sprite, TextDraw? Text, RectDraw? Rect, UiBounds? Clip = null)
{
    /// <summary>The sprite's name, the text without tags, or "rect": handy for asserting on order.</summary>
    public string Label =>
        Sprite is { } s ? s.Sprite : Text is { } t ? string.Concat(t.Runs.Select(r => r.Text)) : "rect";
}

/// <summary>A clip change between draws: <see cref="Pushed"/> is set for a push and null for a pop; <see cref="BeforeDraw"/> counts the draws made before it.</summary>
public readonly record struct RecordedClip(int BeforeDraw, UiBounds? Pushed);

/// <summary>A sink that keeps every draw of a frame, for tests and for checking a frame's picture without a window.</summary>
public sealed class RecordingDrawSink : IDrawSink
{
    private readonly List<RecordedDraw> _draws = [];
    private readonly List<RecordedClip> _clips = [];
    private readonly List<UiBounds> _clipStack = [];
    private DrawLayer _layer;

    public IReadOnlyList<RecordedDraw> Draws => _draws;

    /// <summary>Every push and pop of a clip, in order.</summary>
    public IReadOnlyList<RecordedClip> ClipChanges => _clips;

    /// <summary>Clips pushed and not yet popped: zero at the end of a well-formed frame.</summary>
    public int ClipDepth => _clipStack.Count;

    public Vector2? CameraCentre { get; private set; }
    public bool UiBegun { get; private set; }

    public IEnumerable<RecordedDraw> InLayer(DrawLayer layer) => _draws.Where(d => d.Layer == layer);

    public IReadOnlyList<string> Labels(DrawLayer layer) => InLayer(layer).Select(d => d.Label).ToList();

    public void Clear()
    {
        _draws.Clear();
        _clips.Clear();
        _clipStack.Clear();
        _layer = DrawLayer.None;
        CameraCentre = null;
        UiBegun = false;
    }

    public void BeginWorld(Vector2 cameraCentre)
    {
        _layer = DrawLayer.World;
        CameraCentre = cameraCentre;
    }

    public void BeginUi()
    {
        _layer = DrawLayer.Ui;
        UiBegun = true;
    }

    public void Sprite(in SpriteDraw draw) => Add(draw, null, null);

    /// <summary>Copies the runs: a text's cached runs change when the text does.</summary>
    public void Text(in TextDraw draw) => Add(null, draw with { Runs = [.. draw.Runs] }, null);

    public void Rect(in RectDraw draw) => Add(null, null, draw);

    public void PushClip(UiBounds bounds)
    {
        _clips.Add(new RecordedClip(_draws.Count, bounds));
        _clipStack.Add(_clipStack.Count == 0 ? bounds : _clipStack[^1].Intersect(bounds));
    }

    /// <summary>A pop without a push is a fault in the caller: fail loudly so tests catch it.</summary>
    public void PopClip()
    {
        if (_clipStack.Count == 0)
        {
            throw new InvalidOperationException("A clip was popped that was never pushed.");
        }

        _clips.Add(new RecordedClip(_draws.Count, null));
        _clipStack.RemoveAt(_clipStack.Count - 1);
    }

    private void Add(SpriteDraw? sprite, TextDraw? text, RectDraw? rect) =>
        _draws.Add(new RecordedDraw(_layer, sprite, text, rect, _clipStack.Count == 0 ? null : _clipStack[^1]));
}
