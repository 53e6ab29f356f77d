using System.Globalization;
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Screens;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>
/// The Windows download as a player gets it, started from its Thistlewick.exe under wine on a
/// virtual screen with nothing set up beforehand (a fresh wine folder, no special environment):
/// it must draw the title in all four languages and write its save.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class WindowsPackageWineTests(BuiltPackages packages)
{
    [WineFact]
    public void The_unpacked_windows_package_starts_under_wine_draws_all_four_languages_and_saves()
    {
        using GameRun run = UnderWine();
        string package = packages.Unpacked("win-x64");

        var script = new RunScript();
        IReadOnlyList<string> shots = LanguageCaptions.Cycle(run, script);
        string scriptPath = run.PathFor("run.script");
        // The game sees this machine's folders on wine's drive Z:.
        File.WriteAllText(scriptPath, script.ToString().Replace(run.Folder, OnDriveZ(run.Folder), StringComparison.Ordinal));
        string last = run.PathFor("last.png");
        int frames = (int)Math.Ceiling((LanguageCaptions.Done + 0.2) * 50);

        using RunningGame game = run.StartProgram(WineFactAttribute.Program!, [
            Path.Combine(package, "Thistlewick.exe"),
            "--data-dir", OnDriveZ(run.DataDir), "--windowed", "--script", OnDriveZ(scriptPath),
            "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", OnDriveZ(last)]);
        RunResult result = game.Finish().ShouldSucceed();

        Assert.DoesNotContain("Internal CLR error", result.Stderr, StringComparison.Ordinal);
        Assert.True(File.Exists(last), "the run did not write its picture after the last frame\n" + result.Describe());
        LanguageCaptions.AssertFourDifferentCaptions(shots);
        Assert.True(SavedProgress.ReadInt(run.DataDir, "LANG") is >= 0 and <= 3, "the game wrote no language to its save\n" + result.Describe());
    }

    [WineFact]
    public void On_first_start_the_game_speaks_the_windows_users_ui_language()
    {
        using GameRun run = UnderWine();
        // Wine takes its users' UI language from LANG; the game itself is started without any
        // locale variable, so only Windows' own setting can tell it Korean.
        run.SetEnvironment("LANG", "ko_KR.UTF-8");
        run.SetEnvironment("LC_ALL", null);
        run.SetEnvironment("LC_MESSAGES", null);
        string exe = OnDriveZ(Path.Combine(packages.Unpacked("win-x64"), "Thistlewick.exe"));
        string game = $"{exe} --data-dir {OnDriveZ(run.DataDir)} --windowed --mute --frames 60";

        using RunningGame started = run.StartProgram(WineFactAttribute.Program!, ["cmd", "/c", $"set LANG=&& set LC_ALL=&& set LC_MESSAGES=&& {game}"]);
        RunResult result = started.Finish().ShouldSucceed();

        Assert.True(SavedProgress.ReadInt(run.DataDir, "LANG") == 3, "the first start did not choose Korean from Windows' UI language\n" + result.Describe());
    }

    // A fresh wine folder of the run's own. No prompt to install wine's browser engine, which
    // the game does not need; and a crash ends the run at once rather than waiting in wine's
    // debugger. (mscoree stays: wine loads .NET assemblies through it.)
    private static GameRun UnderWine()
    {
        var run = new GameRun();
        run.SetEnvironment("WINEPREFIX", run.PathFor("wine"));
        run.SetEnvironment("WINEDEBUG", "-all");
        run.SetEnvironment("WINEDLLOVERRIDES", "mshtml=;winedbg.exe=d");
        return run;
    }

    private static string OnDriveZ(string path) => "Z:" + path.Replace('/', '\\');
}
