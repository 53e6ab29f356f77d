using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>
/// One text block broken into lines with every piece measured, and what it was laid out for:
/// the runs' texts, which neighbouring runs shared a colour, the font and the wrap width.
/// Colours and alpha are read from the runs at drawing time, so a fade reuses the layout.
/// </summary>
internal sealed class TextLayout
{
    private string[] _texts = [];
    private bool[] _sameColourAsNext = [];
    private object? _font;
    private float _wrapWidth;

    public IReadOnlyList<WrappedLine> Lines { get; private set; } = [];

    /// <summary>Each line's piece widths, in the order of its pieces.</summary>
    public float[][] PieceWidths { get; private set; } = [];

    /// <summary>The frame this layout was last drawn in; a layout not drawn for a while is let go.</summary>
    public long LastFrame { get; set; }

    /// <summary>Whether this layout still holds for these runs in this font (any object standing for one font at one size).</summary>
    public bool Fits(IReadOnlyList<TextRun> runs, object font, float wrapWidth)
    {
        if (!ReferenceEquals(font, _font) || wrapWidth != _wrapWidth || runs.Count != _texts.Length)
        {
            return false;
        }

        for (int i = 0; i < runs.Count; i++)
        {
            if (!string.Equals(runs[i].Text, _texts[i], StringComparison.Ordinal))
            {
                return false;
            }

            if (i + 1 < runs.Count && (runs[i].Colour == runs[i + 1].Colour) != _sameColourAsNext[i])
            {
                return false;
            }
        }

        return true;
    }

    public void LayOut(IReadOnlyList<TextRun> runs, object font, Func<string, float> measure, float wrapWidth)
    {
        _font = font;
        _wrapWidth = wrapWidth;
        _texts = new string[runs.Count];
        _sameColourAsNext = new bool[runs.Count];
        for (int i = 0; i < runs.Count; i++)
        {
            _texts[i] = runs[i].Text;
            _sameColourAsNext[i] = i + 1 < runs.Count && runs[i].Colour == runs[i + 1].Colour;
        }

        Lines = TextWrapper.Wrap(runs, wrapWidth, measure);
        PieceWidths = [.. Lines.Select(line => line.Pieces.Select(p => measure(p.Text)).ToArray())];
    }
}
