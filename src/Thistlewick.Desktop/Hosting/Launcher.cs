/*
 * Takes the program from its arguments to an exit code. Run checks the cheap things first and
 * returns early on each problem; only then does it begin the background start-up work, gather
 * everything into a HostContext and hand over to RunWindow. RunWindow makes the window while the
 * save opens, runs the game, and closes the save through CloseSave, whose result decides the exit
 * code. Problems are told in English first, then through HostSpeech in the player's language.
 */
using Thistlewick.Desktop.CommandLine;
using Thistlewick.Desktop.Files;
using Thistlewick.Desktop.Input;
using Thistlewick.Desktop.Platform;
using Thistlewick.Desktop.Scripting;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// From the command line to a running window: options, folders, log, script, settings and
/// bindings are settled first, so every problem with them is one clear line and an exit code
/// (2 for bad arguments) before any window opens.
/// </summary>
public static class Launcher
{
    /// <summary>
    /// Returned for bad options, an unresolved folder, an unusable script or a refused screenshot
    /// path, all found before the save begins to open.
    /// </summary>
    public const int BadArguments = 2;
    /// <summary>
    /// Returned when the folders cannot be made, the save gives no store, no window opens, or a
    /// screenshot failed in a run that otherwise saved everything.
    /// </summary>
    public const int Failed = 1;

    /// <summary>The game ran, but changes the disk refused to the end are lost.</summary>
    public const int LostProgress = 3;

    public static int Run(IReadOnlyList<string> args)
    {
        ParseResult parsed = CommandLineParser.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"error: {parsed.Error}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return BadArguments;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return 0;
        }

        if (options.ShowVersion)
        {
            Console.WriteLine($"Thistlewick {GameVersion.Current}");
            return 0;
        }

        FolderEnvironment environment = FolderEnvironment.Current();
        if (FolderResolver.Resolve(options.DataDir, environment, out string? folderError) is not { } folders)
        {
            Console.Error.WriteLine($"error: {folderError}");
            return BadArguments;
        }

        // The folders must exist before the log, save and settings inside them are used, so a
        // failure here can only be reported on the terminal and in a message box.
        if (!TryCreate(folders, out string? createError))
        {
            using var terminal = new HostLog(null, new SystemWallClock());
            HostSpeech voice = HostSpeech.ForSystem(new DesktopPlatformServices(environment.Os, terminal));
            Console.Error.WriteLine($"error: {createError}");
            // For an English speaker Line hands back createError itself, so the comparison below
            // keeps the same line from being printed twice.
            string line = voice.Line(createError!, HostMessages.FoldersUnusable, folders.Data);
            if (line != createError)
            {
                Console.Error.WriteLine($"error: {line}");
            }

            StartProblem.Show(line, createError!, options.IsAutomated, log: null, voice.Language);
            return Failed;
        }

        // Disposed when Run returns, after RunWindow has closed the window and the save, so their
        // last messages still reach the file.
        using var log = new HostLog(folders.LogPath, new SystemWallClock());
        HostSpeech speech = HostSpeech.ForSystem(new DesktopPlatformServices(environment.Os, log));
        IReadOnlyList<ScriptEvent> script = [];
        if (options.ScriptPath is { } scriptPath && !TryReadScript(scriptPath, out script, out string? scriptError))
        {
            Console.Error.WriteLine($"error: {scriptError}");
            return BadArguments;
        }

        // Has to follow the script, because screenshot events in it name paths as well as the
        // command line does.
        if (Screenshot.OverOwnFile(ScreenshotPaths(options, script), new OwnFiles(folders)) is { } refused)
        {
            Console.Error.WriteLine($"error: {refused}");
            return BadArguments;
        }

        // Started before the settings and bindings are read so the slow work overlaps with them.
        // From here on a store may be open, and RunWindow's finally block is what closes it.
        StartupWork prepared = StartupWork.Begin(folders.SavePath, options.Mute, log, speech);
        var context = new HostContext(
            options,
            folders,
            log,
            BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), log),
            FieldwiseJsonFile.Load(folders.SettingsPath, () => new PlayerSettings(), HostJsonContext.Default.PlayerSettings, log),
            BindingsFile.Load(folders.BindingsPath, log),
            script,
            environment.Os,
            prepared);
        return RunWindow(context, speech);
    }

    private static int RunWindow(HostContext context, HostSpeech speech)
    {
        try
        {
            // Must come before the window is made, so that the library is already held when the
            // window later closes.
            _ = GamePadLibraryPin.Pin();
            // The save opens while the window is made; the window only shows once it is open, so
            // a save that must stop the start (held by another copy of the game) still does.
            using var window = new ThistlewickWindow(context);
            // Blocks until the save has opened or failed; the game must not run without a store.
            SaveStoreOpenResult save = context.Prepared.WaitForSave();
            if (save.Store is null)
            {
                (string player, string english) = speech.SaveProblem(context.Log, save, context.Folders.SavePath);
                StartProblem.Show(player, english, context.Options.IsAutomated, context.Log, speech.Language);
                return Failed;
            }

            speech.SaveRecovered(context.Log, save);

            window.Run();
            int closed = CloseSave(save.Store, context, speech);
            // Lost changes outrank a failed screenshot: 0 with a failed screenshot becomes 1, but
            // 3 stays 3.
            return closed == 0 && window.ScreenshotFailed ? Failed : closed;
        }
        catch (Exception e) when (e is InvalidOperationException or PlatformNotSupportedException or DllNotFoundException
            or Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException)
        {
            context.Log.Warn($"No window could be opened ({e.Message}). Start it on a desktop, under xvfb-run, or with SDL_VIDEODRIVER=offscreen.");
            speech.Follow(context.Log, HostMessages.NoWindow);
            return Failed;
        }
        finally
        {
            // Runs on every way out, including a window that failed while the save was still
            // opening, hence the wait. After a normal run CloseSave has already disposed this
            // store, so a second Dispose must stay harmless.
            context.Prepared.WaitForStore()?.Dispose();
        }
    }

    // Changes the disk never took are lost with the run: the exit says so, as the log and
    // (for a player's own run) a message box do.
    private static int CloseSave(SqliteSaveStore store, HostContext context, HostSpeech speech)
    {
        // Disposed before HeldWrites is read, so the count is what remains unsaved after closing.
        // The store must still answer HeldWrites and FilePath afterwards.
        store.Dispose();
        if (store.HeldWrites == 0)
        {
            return 0;
        }

        string english = $"{store.HeldWrites} changes of this run could not be saved to {store.FilePath}: the disk is full or cannot be written. Free some disk space before the next start.";
        context.Log.Warn(english);
        speech.Follow(context.Log, HostMessages.ChangesLost, store.FilePath);
        StartProblem.Show(speech.Line(english, HostMessages.ChangesLost, store.FilePath), english, context.Options.IsAutomated, context.Log, speech.Language, HostMessages.CouldNotSave);
        return LostProgress;
    }

    /// <summary>
    /// The command-line path may be null; OfType drops it, so a script with one shot and no option
    /// gives just one path.
    /// </summary>
    private static IEnumerable<string> ScreenshotPaths(HostOptions options, IReadOnlyList<ScriptEvent> script) =>
        script.OfType<ScreenshotScriptEvent>().Select(shot => shot.Path).Prepend(options.ScreenshotPath).OfType<string>();

    private static bool TryReadScript(string path, out IReadOnlyList<ScriptEvent> script, out string? error)
    {
        // Set first so that each failing return still hands back an empty list.
        script = [];
        if (ScriptFile.Read(path, ScriptParser.MaxScriptBytes, out error) is not { } text)
        {
            return false;
        }

        try
        {
            // A byte order mark left at the start by some editors would otherwise reach the parser
            // as part of the first line.
            script = ScriptParser.Parse(text.TrimStart('\uFEFF'));
            return true;
        }
        catch (ScriptParseException e)
        {
            error = $"{path}: {e.Message}";
            return false;
        }
    }

    private static bool TryCreate(HostFolders folders, out string? error)
    {
        error = null;
        try
        {
            // Existing folders are left as they are, so this is harmless on later starts. If a
            // later folder fails, those already made remain.
            Directory.CreateDirectory(folders.Data);
            Directory.CreateDirectory(folders.Config);
            Directory.CreateDirectory(folders.State);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // .NET says "could not find a part of the path" when a file stands where a folder should be.
            string cause = new[] { folders.Data, folders.Config, folders.State }.Select(FileInTheWay).FirstOrDefault(file => file is not null) is { } file
                ? $"{file} is a file, not a folder"
                : e.Message;
            error = $"The game's folders cannot be created ({cause}); start with --data-dir DIR pointing to a writable folder.";
            return false;
        }
    }

    /// <summary>
    /// Walks from the folder up to the root and returns the first path that is a file. For /a/b/c
    /// where /a/b is a file, c is not found, then /a/b is returned. Null means no file blocks the
    /// way, and the caller falls back to the exception's message.
    /// </summary>
    private static string? FileInTheWay(string folder)
    {
        for (string? part = folder; !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part))
        {
            if (File.Exists(part))
            {
                return part;
            }
        }

        return null;
    }
}
