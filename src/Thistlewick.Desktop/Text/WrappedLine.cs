using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>One line of laid-out text: its coloured pieces in order and its width in pixels.</summary>
public sealed record WrappedLine(IReadOnlyList<TextRun> Pieces, float Width)
{
    public string PlainText => string.Concat(Pieces.Select(p => p.Text));
}
