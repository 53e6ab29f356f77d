using System.Diagnostics;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>
/// The store's kill-test child process: started with its arguments, read line by line, and
/// killed outright (no clean-up of any kind runs in it) when the test says so.
/// </summary>
internal sealed class KillChild : IDisposable
{
    /// <summary>How long the writer may say nothing before it counts as hung, however busy the machine.</summary>
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly Timer _guard;

    public KillChild(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Thistlewick.StoreKillChild.dll"));
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException("the writer did not start");
        // Only a guard against a hung writer, so the test run cannot stall; no speed is asserted.
        // Every line the writer says starts the guard's time again: a slow writer is never hung.
        _guard = new Timer(_ => Kill(), null, SilenceLimit, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Sends one line to the child's input.</summary>
    public void Send(string line)
    {
        _process.StandardInput.WriteLine(line);
        _process.StandardInput.Flush();
    }

    /// <summary>The next line the child wrote, or null once it has ended.</summary>
    public string? ReadLine()
    {
        string? line = _process.StandardOutput.ReadLine();
        _guard.Change(SilenceLimit, Timeout.InfiniteTimeSpan);
        return line;
    }

    public string Errors => _process.StandardError.ReadToEnd();

    public void Kill()
    {
        try
        {
            _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
    }

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _guard.Dispose();
        _process.Dispose();
    }
}
