using System.Text;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>Collects the tokens of one line, merging neighbours of the same colour into one piece.</summary>
internal sealed class LineBuilder(Func<string, float> measure)
{
    private readonly List<TextRun> _pieces = [];
    private readonly List<int> _pieceRuns = [];
    private readonly StringBuilder _current = new();
    private Rgba _colour;
    private int _run;

    public float Width { get; private set; }
    public bool IsEmpty => Width == 0 && _current.Length == 0 && _pieces.Count == 0;

    /// <summary>Adds a token of run <paramref name="run"/>; a piece remembers the run it began in.</summary>
    public void Add(string text, Rgba colour, float width, int run)
    {
        if (_current.Length > 0 && colour != _colour)
        {
            FinishPiece();
        }

        if (_current.Length == 0)
        {
            _run = run;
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
            FinishPiece();
        }

        float width = Width;
        if (_pieces.Count > 0 && _pieces[^1].Text.EndsWith(' '))
        {
            TextRun last = _pieces[^1];
            string trimmed = last.Text.TrimEnd(' ');
            width -= measure(last.Text[trimmed.Length..]);
            _pieces[^1] = last with { Text = trimmed };
        }

        var kept = new List<TextRun>(_pieces.Count);
        var keptRuns = new List<int>(_pieces.Count);
        for (int i = 0; i < _pieces.Count; i++)
        {
            if (_pieces[i].Text.Length > 0)
            {
                kept.Add(_pieces[i]);
                keptRuns.Add(_pieceRuns[i]);
            }
        }

        var line = new WrappedLine(kept, Math.Max(0, width)) { PieceRuns = keptRuns };
        _pieces.Clear();
        _pieceRuns.Clear();
        _current.Clear();
        Width = 0;
        return line;
    }

    private void FinishPiece()
    {
        _pieces.Add(new TextRun(_current.ToString(), _colour));
        _pieceRuns.Add(_run);
        _current.Clear();
    }
}
