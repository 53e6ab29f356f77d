using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Text;

/// <summary>One line of laid-out text: its coloured pieces in order and its width in pixels.</summary>
public sealed record WrappedLine(IReadOnlyList<TextRun> Pieces, float Width)
{
    /// <summary>For each piece, the run of the drawn text it began in (its colour follows that run's).</summary>
    public IReadOnlyList<int> PieceRuns { get; init; } = [];

    public string PlainText => string.Concat(Pieces.Select(p => p.Text));
}
