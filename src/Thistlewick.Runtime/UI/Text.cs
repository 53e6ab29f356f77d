using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// A text block in its object's <see cref="UiRect"/>, with colour tags. The tags are parsed once
/// per change of <see cref="Content"/>; a change of the base <see cref="Colour"/> (a fade, say)
/// only recolours the cached runs, so drawing and fading allocate nothing.
/// </summary>
public sealed class Text : Component
{
    private string _content = "";
    private Rgba _colour = Rgba.White;
    private RichTextSegment[] _segments = [];
    private List<TextRun> _runs = [];
    private List<TextRun> _shadowRuns = [];
    private Rgba? _shadow;
    private string _plain = "";
    private int _language;
    private MeasureKey _measuredFor;
    private Vector2 _measured;

    /// <summary>The text as written, tags included; null is taken as empty.</summary>
    public string Content
    {
        get => _content;
        set
        {
            string next = value ?? "";
            if (next == _content)
            {
                return;
            }

            _content = next;
            _segments = RichTextParser.Parse(next);
            _plain = string.Concat(_segments.Select(s => s.Text));
            Recolour(rebuild: true);
        }
    }

    /// <summary>The colour of untagged text; its alpha also fades the tagged parts.</summary>
    public Rgba Colour
    {
        get => _colour;
        set
        {
            if (value == _colour)
            {
                return;
            }

            _colour = value;
            Recolour(rebuild: false);
        }
    }

    /// <summary>Canvas pixels (at scale 1) the shadow lies down and to the right of the text.</summary>
    public const float ShadowOffset = 2f;

    /// <summary>A copy in this colour drawn just below and right of the text, so light words stay
    /// readable over light ground (the HUD over grass and roofs); null for none.</summary>
    public Rgba? Shadow
    {
        get => _shadow;
        set
        {
            _shadow = value;
            Recolour(rebuild: true);
        }
    }

    /// <summary>The shadow's runs: the text's own words, all in the shadow colour.</summary>
    public IReadOnlyList<TextRun> ShadowRuns => _shadowRuns;

    public float FontSize { get; set; } = 24f;
    public TextAlign Align { get; set; } = TextAlign.Left;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Top;
    public bool Wrap { get; set; }

    /// <summary>Which faces draw the text: 0 Japanese, 1 English, 2 Chinese, 3 Korean; others fall back to 0.</summary>
    public int Language
    {
        get => _language;
        set => _language = value is >= 0 and <= 3 ? value : 0;
    }

    /// <summary>The text without its tags, as it is measured.</summary>
    public string PlainText => _plain;

    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>The text's size through the host's measurer, remembered until the text or the question changes
    /// (fitted lists ask every step, and real font measuring is not free).</summary>
    public Vector2 Measure(ITextMeasurer measurer, float fontSize, float wrapWidth)
    {
        var key = new MeasureKey(measurer, _plain, fontSize, wrapWidth, _language);
        if (key != _measuredFor)
        {
            _measured = measurer.Measure(_plain, fontSize, wrapWidth, _language);
            _measuredFor = key;
        }

        return _measured;
    }

    protected internal override void OnCopied()
    {
        _runs = [];
        _shadowRuns = [];
        Recolour(rebuild: true);
    }

    private void Recolour(bool rebuild)
    {
        _shadowRuns.Clear();
        if (_shadow is { } shadow)
        {
            foreach (RichTextSegment segment in _segments)
            {
                _shadowRuns.Add(new TextRun(segment.Text, shadow with { A = shadow.A * _colour.A }));
            }
        }

        if (rebuild)
        {
            _runs.Clear();
            foreach (RichTextSegment segment in _segments)
            {
                _runs.Add(new TextRun(segment.Text, ColourOf(segment)));
            }

            return;
        }

        for (int i = 0; i < _segments.Length; i++)
        {
            _runs[i] = new TextRun(_segments[i].Text, ColourOf(_segments[i]));
        }
    }

    private Rgba ColourOf(RichTextSegment segment) =>
        segment.Colour is { } tag ? tag with { A = tag.A * _colour.A } : _colour;

    private readonly record struct MeasureKey(ITextMeasurer? Measurer, string? Plain, float FontSize, float WrapWidth, int Language);
}
