namespace Thistlewick.Game.Content;

/// <summary>
/// A content text file that cannot be read: names the file and line so whoever drew or
/// composed it can find the mistake at once.
/// </summary>
public sealed class ContentFormatException : Exception
{
    public ContentFormatException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    public ContentFormatException()
    {
        File = string.Empty;
        Problem = string.Empty;
    }

    public ContentFormatException(string message) : base(message)
    {
        File = string.Empty;
        Problem = message;
    }

    public ContentFormatException(string message, Exception innerException) : base(message, innerException)
    {
        File = string.Empty;
        Problem = message;
    }

    public string File { get; }
    public int Line { get; }
    public string Problem { get; }
}
