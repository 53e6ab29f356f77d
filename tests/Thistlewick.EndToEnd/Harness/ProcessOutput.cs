using System.Diagnostics;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// What a started process writes to its standard output and error, read to the end on the side so
/// neither pipe fills up and stalls the process. Read the texts only once it has exited (or been
/// killed): the readers end with its pipes, so the wait is no longer than the pipes take to drain.
/// </summary>
internal sealed class ProcessOutput
{
    private readonly Task<string> _stdout;
    private readonly Task<string> _stderr;

    public ProcessOutput(Process process)
    {
        _stdout = process.StandardOutput.ReadToEndAsync();
        _stderr = process.StandardError.ReadToEndAsync();
    }

    public string Stdout => Collected(_stdout);
    public string Stderr => Collected(_stderr);

    // The harness drives the game from synchronous test steps; by the time anyone asks, the process is gone.
#pragma warning disable RS0030
    private static string Collected(Task<string> reader) => reader.GetAwaiter().GetResult();
#pragma warning restore RS0030
}
