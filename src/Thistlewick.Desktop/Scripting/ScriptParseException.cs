namespace Thistlewick.Desktop.Scripting;

/// <summary>A script line the host cannot understand; the message names the line and its text.</summary>
public sealed class ScriptParseException : Exception
{
    public ScriptParseException(int lineNumber, string line, string reason)
        : base($"Script line {lineNumber} ('{line}'): {reason}")
    {
        LineNumber = lineNumber;
    }

    public ScriptParseException() { }

    public ScriptParseException(string message) : base(message) { }

    public ScriptParseException(string message, Exception innerException) : base(message, innerException) { }

    public int LineNumber { get; }
}
