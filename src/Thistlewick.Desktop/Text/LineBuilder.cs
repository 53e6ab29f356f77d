using System.Text;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>Collects the tokens of one line, merging neighbours of the same colour into one piece.</summary>
internal sealed class LineBuilder(Func<string, float> measure)
{
    private readonly List<TextRun> _pieces = [];
    private readonly StringBuilder _current = new();
    private Rgba _colour;

    public float Width { get; private set; }
    public bool IsEmpty => Width == 0 && _current.Length == 0 && _pieces.Count == 0;

    public void Add(string text, Rgba colour, float width)
    {
        if (_current.Length > 0 && colour != _colour)
        {
            _pieces.Add(new TextRun(_current.ToString(), _colour));
            _current.Clear();
        }

        _colour = colour;
        _current.Append(text);
        Width += width;
    }

    /// <summary>The finished line without its trailing spaces; the builder starts a new one.</summary>
    public WrappedLine Finish()
    {
        if (_current.Length > 0)
        {
            _pieces.Add(new TextRun(_current.ToString(), _colour));
        }

        float width = Width;
        if (_pieces.Count > 0 && _pieces[^1].Text.EndsWith(' '))
        {
            TextRun last = _pieces[^1];
            string trimmed = last.Text.TrimEnd(' ');
            width -= measure(last.Text[trimmed.Length..]);
            _pieces[^1] = last with { Text = trimmed };
        }

        var line = new WrappedLine(_pieces.Where(p => p.Text.Length > 0).ToList(), Math.Max(0, width));
        _pieces.Clear();
        _current.Clear();
        Width = 0;
        return line;
    }
}
