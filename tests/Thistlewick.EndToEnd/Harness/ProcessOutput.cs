using System.Diagnostics;
using System.Text;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// What a started process writes to its standard output and error, collected line by line as it
/// comes so neither pipe fills up and stalls the process, and so a watcher can see that it is
/// still saying something. Read the texts once it has exited (or been killed) and been waited for.
/// </summary>
public sealed class ProcessOutput
{
    private readonly StringBuilder _stdout = new();
    private readonly StringBuilder _stderr = new();
    private long _linesSeen;

    public ProcessOutput(Process process)
    {
        process.OutputDataReceived += (_, e) => Append(_stdout, e.Data);
        process.ErrorDataReceived += (_, e) => Append(_stderr, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Stdout => Read(_stdout);
    public string Stderr => Read(_stderr);

    /// <summary>How many lines both pipes have brought so far: a number that grows while the process talks.</summary>
    public long LinesSeen => Interlocked.Read(ref _linesSeen);

    private void Append(StringBuilder text, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (text)
        {
            text.Append(line).Append('\n');
        }

        Interlocked.Increment(ref _linesSeen);
    }

    private static string Read(StringBuilder text)
    {
        lock (text)
        {
            return text.ToString();
        }
    }
}
