using System.Diagnostics;
using System.Text;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// What a started process writes to its standard output and error, collected line by line as it
/// comes so neither pipe fills up and stalls the process, and so a watcher can see that it is
/// still saying something. Read the texts once it has exited (or been killed) and
/// <see cref="WaitForEnd"/> has let the pipes drain.
/// </summary>
public sealed class ProcessOutput
{
    /// <summary>
    /// How long the pipes may stay open after the process itself has ended: a program it left
    /// behind (a build server, say) can hold them for good, and what came before is enough.
    /// </summary>
    private static readonly TimeSpan DrainLimit = TimeSpan.FromSeconds(20);

    private readonly StringBuilder _stdout = new();
    private readonly StringBuilder _stderr = new();
    private readonly CountdownEvent _pipesOpen = new(2);
    private long _linesSeen;

    public ProcessOutput(Process process)
    {
        process.OutputDataReceived += (_, e) => Append(_stdout, e.Data);
        process.ErrorDataReceived += (_, e) => Append(_stderr, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Waits, after the process has exited, until both pipes have closed or a short while has passed.</summary>
    public void WaitForEnd() => _pipesOpen.Wait(DrainLimit);

    public string Stdout => Read(_stdout);
    public string Stderr => Read(_stderr);

    /// <summary>How many lines both pipes have brought so far: a number that grows while the process talks.</summary>
    public long LinesSeen => Interlocked.Read(ref _linesSeen);

    private void Append(StringBuilder text, string? line)
    {
        if (line is null)
        {
            _pipesOpen.Signal();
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
