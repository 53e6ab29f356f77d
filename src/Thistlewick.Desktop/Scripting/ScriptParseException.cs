namespace Thistlewick.Desktop.Scripting;

/// <summary>A script line the host cannot understand; the message names the line and quotes its start.</summary>
public sealed class ScriptParseException : Exception
{
    private const int QuotedLength = 80;

    public ScriptParseException(int lineNumber, string line, string reason)
        : base($"Script line {lineNumber} ('{Quoted(line)}'): {reason}")
    {
        LineNumber = lineNumber;
    }

    public ScriptParseException() { }

    public ScriptParseException(string message) : base(message) { }

    public ScriptParseException(string message, Exception innerException) : base(message, innerException) { }

    public int LineNumber { get; }

    // A binary file read as a script would put raw control bytes on the terminal: they are
    // written as escapes, and the quote stays short.
    private static string Quoted(string line)
    {
        var quoted = new System.Text.StringBuilder();
        foreach (char c in line)
        {
            if (quoted.Length >= QuotedLength)
            {
                return quoted.Append('…').ToString();
            }

            if (char.IsControl(c) || c == '\uFFFD')
            {
                quoted.Append(c == '\uFFFD' ? "\\ufffd" : $"\\x{(int)c:x2}");
            }
            else
            {
                quoted.Append(c);
            }
        }

        return quoted.ToString();
    }
}
