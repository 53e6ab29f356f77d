using System.Diagnostics;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// One run of the real game in a fresh temporary folder (its --data-dir, screenshots, script,
/// captured sound), on a virtual screen of its own, killed only if it hangs (see
/// <see cref="ProgressWatch"/>). The folder is removed when the test is done.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly Dictionary<string, string?> _environment = new()
    {
        // A working but silent sound device, so runs never depend on the machine's sound card.
        ["ALSOFT_DRIVERS"] = "null",
        ["ALSOFT_CONF"] = null,
    };

    public GameRun()
    {
        Folder = Directory.CreateTempSubdirectory("thistlewick-e2e-").FullName;
        foreach (string name in new[] { "XDG_DATA_HOME", "XDG_CONFIG_HOME", "XDG_STATE_HOME" })
        {
            // Belt and braces: even a host that ignored --data-dir would stay in this folder.
            _environment[name] = Path.Combine(Folder, "xdg", name.ToLowerInvariant());
        }

        _environment[ProgressBeaconVariable] = PathFor("progress");
    }

    /// <summary>Where the game writes its frames drawn and steps run, for the hang watch.</summary>
    private const string ProgressBeaconVariable = "THISTLEWICK_PROGRESS_FILE";

    /// <summary>How long a run may make no progress at all before it counts as hung and is killed.</summary>
    public TimeSpan StallLimit { get; init; } = ProgressWatch.DefaultStallLimit;

    /// <summary>False for runs that must find no screen at all, as a player's machine with no display.</summary>
    public bool WithScreen { get; init; } = true;

    public string Folder { get; }

    public string DataDir => Path.Combine(Folder, "data");

    /// <summary>Where OpenAL Soft's wave writer puts the mixed output, once <see cref="CaptureSound"/> is called.</summary>
    public string? SoundFile { get; private set; }

    public string PathFor(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Sends the game's mixed sound to a WAV file instead of a sound card.</summary>
    public void CaptureSound()
    {
        SoundFile = PathFor("sound.wav");
        string config = PathFor("alsoft.conf");
        File.WriteAllText(config, $"[general]\ndrivers = wave\n[wave]\nfile = {SoundFile}\n");
        _environment["ALSOFT_DRIVERS"] = "wave";
        _environment["ALSOFT_CONF"] = config;
    }

    /// <summary>Runs the game with its own data folder and in a window, plus <paramref name="arguments"/>.</summary>
    public RunResult Run(params string[] arguments) => RunExactly(["--data-dir", DataDir, "--windowed", .. arguments]);

    /// <summary>Writes <paramref name="script"/> into the run's folder and plays it.</summary>
    public RunResult Play(RunScript script, params string[] arguments)
    {
        string path = PathFor("run.script");
        File.WriteAllText(path, script.ToString());
        return Run(["--script", path, .. arguments]);
    }

    /// <summary>Runs the game with exactly these arguments and nothing added.</summary>
    public RunResult RunExactly(params string[] arguments) => StartExactly(arguments).Finish();

    /// <summary>Starts the game with its own data folder and in a window and leaves it running.</summary>
    public RunningGame Start(params string[] arguments) => StartExactly(["--data-dir", DataDir, "--windowed", .. arguments]);

    public RunningGame StartExactly(params string[] arguments) => StartProgram("dotnet", [GameExecutable.AssemblyPath, .. arguments]);

    /// <summary>Sets (or, with null, removes) one environment variable for the runs that follow.</summary>
    public void SetEnvironment(string name, string? value) => _environment[name] = value;

    /// <summary>Starts another program on the run's virtual screen, such as a package's own launcher.</summary>
    public RunningGame StartProgram(string executable, IEnumerable<string> arguments)
    {
        var environment = new Dictionary<string, string?>(_environment);
        XvfbServer? screen = null;
        if (WithScreen)
        {
            screen = VirtualScreen.Prepare(environment);
        }
        else
        {
            environment["DISPLAY"] = null;
            environment["WAYLAND_DISPLAY"] = null;
        }

        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
        };
        List<string> all = [.. arguments];
        all.ForEach(start.ArgumentList.Add);
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        string shown = (screen is null ? string.Empty : $"DISPLAY={screen.Display} ") + string.Join(' ', [executable, .. all]);
        return new RunningGame(start, shown, ReadLog, environment.GetValueOrDefault(ProgressBeaconVariable), screen, StallLimit);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open by a killed run; the temp folder is cleaned by the system.
        }
    }

    public string ReadLog()
    {
        string path = Path.Combine(DataDir, "thistlewick.log");
        return File.Exists(path) ? File.ReadAllText(path) : "(no log file)";
    }
}
