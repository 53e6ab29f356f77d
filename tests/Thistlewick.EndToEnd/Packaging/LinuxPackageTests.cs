using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Screens;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>
/// The Linux download as a player gets it: made by scripts/package.sh, unpacked into an empty
/// folder and started through its own launcher with no .NET on the PATH and no system fonts in
/// reach, it must draw every language's caption on the title from the font it carries.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class LinuxPackageTests(BuiltPackages packages)
{
    [Fact]
    public void The_unpacked_linux_package_starts_from_its_launcher_and_draws_all_four_languages()
    {
        using var run = new GameRun();
        string package = packages.Unpacked("linux-x64");
        foreach (string part in new[] { "thistlewick", "README.txt", "thistlewick.desktop", "icons/hicolor/256x256/apps/thistlewick.png", "game/appsettings.json", "game/fonts/NotoSansCJK-Regular.ttc", "game/fonts/LICENSE-NotoSansCJK.txt", "licences/MonoGame.Framework.DesktopGL.txt" })
        {
            Assert.True(File.Exists(Path.Combine(package, part)), $"the package has no {part}");
        }

        AssertOneNativeExecutable(Path.Combine(package, "game"));
        WithoutDotnetOrSystemFonts(run);

        SavedProgress.Write(run.DataDir, ("LANG", 0));
        var script = new RunScript();
        IReadOnlyList<string> shots = LanguageCaptions.Cycle(run, script);
        string scriptPath = run.PathFor("run.script");
        File.WriteAllText(scriptPath, script.ToString());
        string last = run.PathFor("last.png");
        int frames = (int)Math.Ceiling((LanguageCaptions.Done + 0.2) * 50);

        using RunningGame game = run.StartProgram(Path.Combine(package, "thistlewick"), ["--data-dir", run.DataDir, "--windowed", "--script", scriptPath, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", last]);
        game.Finish().ShouldSucceed();

        Assert.True(File.Exists(last), "the run did not write its picture after the last frame");
        LanguageCaptions.AssertFourDifferentCaptions(shots);
    }

    // Compiled ahead of time, the game is one native program: no runtime to look for and no
    // assemblies beside it for one to load.
    private static void AssertOneNativeExecutable(string game)
    {
        byte[] start = new byte[4];
        using (FileStream file = File.OpenRead(Path.Combine(game, "Thistlewick")))
        {
            file.ReadExactly(start);
        }

        Assert.Equal("\u007fELF"u8.ToArray(), start);
        Assert.Empty(Directory.GetFiles(game, "*.dll"));
        Assert.False(File.Exists(Path.Combine(game, "Thistlewick.runtimeconfig.json")), $"{game} holds a runtime configuration: the game was not compiled natively");
    }

    // Every program of the system's folders but dotnet, and a fontconfig that knows no fonts, so
    // only what the package carries can run the game and draw its text.
    private static void WithoutDotnetOrSystemFonts(GameRun run)
    {
        string bin = run.PathFor("bin-without-dotnet");
        Directory.CreateDirectory(bin);
        foreach (string folder in new[] { "/usr/local/bin", "/usr/bin", "/bin", "/usr/sbin", "/sbin" }.Where(Directory.Exists))
        {
            foreach (string program in Directory.EnumerateFileSystemEntries(folder))
            {
                string link = Path.Combine(bin, Path.GetFileName(program));
                if (Path.GetFileName(program) != "dotnet" && !Path.Exists(link))
                {
                    File.CreateSymbolicLink(link, program);
                }
            }
        }

        Assert.False(File.Exists(Path.Combine(bin, "dotnet")));
        run.SetEnvironment("PATH", bin);
        run.SetEnvironment("DOTNET_ROOT", run.PathFor("no-dotnet-here"));
        string fontconfig = run.PathFor("fonts.conf");
        File.WriteAllText(fontconfig, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        run.SetEnvironment("FONTCONFIG_FILE", fontconfig);
    }
}
