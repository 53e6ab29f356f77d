namespace Thistlewick.Desktop.Scripting;

/// <summary>A script line the host cannot understand; the message names the line and quotes its start.</summary>
public sealed class ScriptParseException : Exception
{
    private const int QuotedLength = 200;

    public ScriptParseException(int lineNumber, string line, string reason)
        : base($"Script line {lineNumber} ('{Quoted(line)}'): {reason}")
    {
        LineNumber = lineNumber;
    }

    public ScriptParseException() { }

    public ScriptParseException(string message) : base(message) { }

    public ScriptParseException(string message, Exception innerException) : base(message, innerException) { }

    public int LineNumber { get; }

    private static string Quoted(string line) => line.Length <= QuotedLength ? line : line[..QuotedLength] + "…";
}
