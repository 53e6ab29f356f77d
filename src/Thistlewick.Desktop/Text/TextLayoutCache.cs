using FontStashSharp;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>
/// Layouts of the texts on screen, kept by the run list each text component hands the drawer
/// (the same list for as long as the component lives): a text is broken into lines and measured
/// when it changes, not every frame, so drawing an unchanged screen allocates nothing.
/// </summary>
public sealed class TextLayoutCache
{
    // Long enough that a window closed and opened again finds its texts; short enough that a
    // scene's texts do not outlive it for long.
    private const long KeepFrames = 600;

    private readonly Dictionary<IReadOnlyList<TextRun>, TextLayout> _layouts = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public int Count => _layouts.Count;

    internal TextLayout For(IReadOnlyList<TextRun> runs, DynamicSpriteFont font, float wrapWidth)
    {
        if (!_layouts.TryGetValue(runs, out TextLayout? layout))
        {
            layout = new TextLayout();
            _layouts[runs] = layout;
        }

        if (!layout.Fits(runs, font, wrapWidth))
        {
            layout.LayOut(runs, font, MeasureWith(font), wrapWidth);
        }

        layout.LastFrame = _frame;
        return layout;
    }

    // Made only when a text is laid out again, so an unchanged frame allocates no closure.
    private static Func<string, float> MeasureWith(DynamicSpriteFont font) => s => font.MeasureString(s).X;

    /// <summary>Ends a frame; now and then lets go of the layouts of texts no longer drawn.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % KeepFrames != 0)
        {
            return;
        }

        foreach ((IReadOnlyList<TextRun> runs, TextLayout layout) in _layouts)
        {
            if (_frame - layout.LastFrame > KeepFrames)
            {
                _layouts.Remove(runs);
            }
        }
    }
}
