using System.Numerics;

namespace Thistlewick.Runtime.Drawing;

public enum DrawLayer { None, World, Ui }

/// <summary>One recorded draw: exactly one of the three descriptions is set.</summary>
public readonly record struct RecordedDraw(DrawLayer Layer, SpriteDraw? Sprite, TextDraw? Text, RectDraw? Rect)
{
    /// <summary>The sprite's name, the text without tags, or "rect": handy for asserting on order.</summary>
    public string Label =>
        Sprite is { } s ? s.Sprite : Text is { } t ? string.Concat(t.Runs.Select(r => r.Text)) : "rect";
}

/// <summary>A sink that keeps every draw of a frame, for tests and for checking a frame's picture without a window.</summary>
public sealed class RecordingDrawSink : IDrawSink
{
    private readonly List<RecordedDraw> _draws = [];
    private DrawLayer _layer;

    public IReadOnlyList<RecordedDraw> Draws => _draws;
    public Vector2? CameraCentre { get; private set; }
    public bool UiBegun { get; private set; }

    public IEnumerable<RecordedDraw> InLayer(DrawLayer layer) => _draws.Where(d => d.Layer == layer);

    public IReadOnlyList<string> Labels(DrawLayer layer) => InLayer(layer).Select(d => d.Label).ToList();

    public void Clear()
    {
        _draws.Clear();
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

    public void Sprite(in SpriteDraw draw) => _draws.Add(new RecordedDraw(_layer, draw, null, null));

    /// <summary>Copies the runs: a text's cached runs change when the text does.</summary>
    public void Text(in TextDraw draw) => _draws.Add(new RecordedDraw(_layer, null, draw with { Runs = [.. draw.Runs] }, null));

    public void Rect(in RectDraw draw) => _draws.Add(new RecordedDraw(_layer, null, null, draw));
}
