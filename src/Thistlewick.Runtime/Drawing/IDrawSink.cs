using System.Numerics;

namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// Where a frame's picture goes. The runtime walks the scene and describes each thing to draw;
/// the host turns the descriptions into GPU batches (the headless host can record them). World
/// draws come first, in world units (y up, 1 unit = one 16-pixel tile) around the camera centre;
/// then every UI canvas, in canvas pixels (1280x720, origin top left, y down).
/// </summary>
public interface IDrawSink
{
    /// <summary>Starts the world layer; <paramref name="cameraCentre"/> is the world point drawn at the canvas centre.</summary>
    void BeginWorld(Vector2 cameraCentre);

    /// <summary>Starts the UI layer, drawn above the world.</summary>
    void BeginUi();

    void Sprite(in SpriteDraw draw);
    void Text(in TextDraw draw);
    void Rect(in RectDraw draw);

    /// <summary>
    /// From here on, UI draws show only inside <paramref name="bounds"/> (canvas pixels), within
    /// any clip already in force: a scroll view's rows stop at its viewport. Pairs with
    /// <see cref="PopClip"/>. A sink that cannot cut pictures may ignore it.
    /// </summary>
    void PushClip(UiBounds bounds)
    {
    }

    /// <summary>Ends the clip of the matching <see cref="PushClip"/>, bringing back the one before.</summary>
    void PopClip()
    {
    }
}

/// <summary>
/// One atlas sprite. <see cref="Centre"/> is in the current layer's units. Without a
/// <see cref="Size"/> the sprite keeps its own pixel size times <see cref="Scale"/> (a negative
/// x scale mirrors it); with one it is stretched to that size (UI images).
/// </summary>
public readonly record struct SpriteDraw(
    string Sprite,
    Vector2 Centre,
    Vector2 Scale,
    Rgba Tint,
    Vector2? Size = null,
    Rgba? Outline = null,
    int Slice = 0);

/// <summary>A solid rectangle in canvas pixels (UI backgrounds, bars, the fade).</summary>
public readonly record struct RectDraw(Vector2 TopLeft, Vector2 Size, Rgba Colour);

/// <summary>A stretch of text in one colour, already stripped of its colour tags.</summary>
public readonly record struct TextRun(string Text, Rgba Colour);

public enum TextAlign { Left, Centre, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>
/// A text block inside a box in canvas pixels. The host wraps at the box width when
/// <see cref="Wrap"/> is set, using the faces of the given language (0 Japanese, 1 English,
/// 2 Chinese, 3 Korean) so each script gets its own glyph forms.
/// </summary>
public readonly record struct TextDraw(
    IReadOnlyList<TextRun> Runs,
    Vector2 TopLeft,
    Vector2 BoxSize,
    float FontSize,
    TextAlign Align,
    TextVerticalAlign VerticalAlign,
    bool Wrap,
    int Language,
    float Alpha);
