/*
 * Starts the unpacked launcher in a deliberately poor environment and checks its exit code and its
 * output. BareSession gives the minimal variables; RefusedWith adds a display and puts a directory
 * from FakeProgram first on the PATH, so that a scripted ldd or ldconfig answers in place of the
 * system's. Since the game is given a data folder that does not exist yet, that folder's absence
 * afterwards is the evidence that the game was not started.
 */
using System.Text.RegularExpressions;
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>The Linux package's launcher on systems that cannot show or run the game: it says
/// why in one line and stops, and never starts the game unseen.</summary>
[Collection(PackagesCollection.Name)]
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class LinuxLauncherTests(BuiltPackages packages) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("thistlewick-launcher-").FullName;

    private string Launcher => Path.Combine(packages.Unpacked("linux-x64"), "thistlewick");

    [Fact]
    public void Without_a_display_the_launcher_says_so_and_stops_before_the_game_touches_the_save()
    {
        // Only the path is made here; creating the folder would defeat the last assertion.
        string data = Path.Combine(_folder, "data");

        var (exit, stdout, stderr) = ProgramRun.Run(Launcher, ["--data-dir", data], BareSession());

        Assert.Equal(1, exit);
        Assert.Equal("", stdout);
        Assert.Equal(["No display found: start Thistlewick from a desktop session (or under xvfb-run)."], Lines(stderr));
        Assert.False(Directory.Exists(data), "the game started and made its data folder");
    }

    /// <summary>
    /// The session is as bare as in the test above, so the launcher's refusal for want of a display
    /// must not apply to --version.
    /// </summary>
    [Fact]
    public void Without_a_display_the_version_is_still_printed()
    {
        string version = Regex.Match(File.ReadAllText(Path.Combine(Repository.Root, "Directory.Build.props")), "<Version>([0-9.]+)</Version>").Groups[1].Value;

        var (exit, stdout, stderr) = ProgramRun.Run(Launcher, ["--version"], BareSession());

        Assert.True(exit == 0, stderr);
        // Comparing the whole list means that no warning or other line may accompany the version
        // on standard output.
        Assert.Equal([$"Thistlewick {version}"], Lines(stdout));
    }

    /// <summary>
    /// The fake ldd gives both kinds of failure: a library that is present but lacks a symbol
    /// version, and a library that is missing altogether. The backticks in the script are escaped
    /// because sh would otherwise run the text after them as a command.
    /// </summary>
    [Fact]
    public void A_system_lacking_a_library_or_a_symbol_version_is_told_what_in_one_line()
    {
        // ldd as an older system would answer it, for every file the launcher asks about.
        string bin = FakeProgram("ldd", """
            #!/bin/sh
            case "$1" in
                */libSDL2-2.0.so.0) echo "$1: /lib/x86_64-linux-gnu/libc.so.6: version \`GLIBC_2.34' not found (required by $1)" ;;
                */libopenal.so) echo "$1: /lib/x86_64-linux-gnu/libstdc++.so.6: version \`GLIBCXX_3.4.29' not found (required by $1)"
                                echo "	libatomic.so.1 => not found" ;;
                *) echo "	libc.so.6 => /lib/x86_64-linux-gnu/libc.so.6 (0x00007f0000000000)" ;;
            esac
            """);
        string line = RefusedWith(bin);
        // The findings are checked one by one with Contains, so their order in the message is
        // free, but RefusedWith has already required them to share one line.
        Assert.StartsWith("Thistlewick cannot start: this system lacks ", line, StringComparison.Ordinal);
        Assert.Contains("GLIBC_2.34 (for libSDL2-2.0.so.0)", line, StringComparison.Ordinal);
        Assert.Contains("GLIBCXX_3.4.29 (for libopenal.so)", line, StringComparison.Ordinal);
        Assert.Contains("libatomic.so.1", line, StringComparison.Ordinal);
        Assert.Contains("it needs glibc 2.34", line, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Path.Combine(_folder, "data")), "the game started anyway");
    }

    /// <summary>
    /// Here ldd is left alone and only ldconfig is replaced, so the refusal has to come from the
    /// library cache listing.
    /// </summary>
    [Fact]
    public void A_system_without_opengl_or_a_window_system_is_told_so_in_one_line()
    {
        // The system's library cache as a bare server would list it: no libGL, no libX11.
        string bin = FakeProgram("ldconfig", """
            #!/bin/sh
            echo "3 libs found in cache \`/etc/ld.so.cache'"
            echo "	libc.so.6 (libc6,x86-64) => /lib/x86_64-linux-gnu/libc.so.6"
            echo "	libm.so.6 (libc6,x86-64) => /lib/x86_64-linux-gnu/libm.so.6"
            """);
        string line = RefusedWith(bin);
        Assert.StartsWith("Thistlewick cannot start: this system lacks OpenGL (libGL.so.1", line, StringComparison.Ordinal);
        Assert.Contains("an X11 or Wayland client library (libX11.so.6)", line, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Path.Combine(_folder, "data")), "the game started anyway");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Starts the launcher on a display with <paramref name="bin"/>'s programs first on the PATH; returns the one line it refused with.</summary>
    private string RefusedWith(string bin)
    {
        Dictionary<string, string> session = BareSession();
        // The fake's directory goes in front so it wins the lookup, and the usual directories stay
        // behind it for the other tools the launcher calls.
        session["PATH"] = bin + ":" + session["PATH"];
        // Without this the launcher would stop at the missing display, before the check under
        // test.
        session["DISPLAY"] = ":0";

        var (exit, _, stderr) = ProgramRun.Run(Launcher, ["--data-dir", Path.Combine(_folder, "data")], session);

        Assert.Equal(1, exit);
        // Fails on no line as well as on several, and otherwise returns the line for the caller to
        // examine.
        return Assert.Single(Lines(stderr));
    }

    private string FakeProgram(string name, string script)
    {
        // Each fake has a directory of its own, so putting it on the PATH shadows that one program
        // and no other.
        string bin = Path.Combine(_folder, "bin-" + name);
        Directory.CreateDirectory(bin);
        string path = Path.Combine(bin, name);
        // A source file checked out with CRLF would otherwise give the first line a trailing
        // carriage return, and the system would look for an interpreter of that name.
        File.WriteAllText(path, script.ReplaceLineEndings("\n"));
        // A newly written file has no execute permission, and the PATH lookup would pass over it.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return bin;
    }

    // What env -i with a PATH leaves: no display, no desktop session.
    private Dictionary<string, string> BareSession() => new(StringComparer.Ordinal)
    {
        ["PATH"] = "/usr/local/bin:/usr/bin:/bin",
        ["HOME"] = _folder,
    };

    /// <summary>
    /// Dropping empty entries removes the one after the final newline, so "a\n" counts as one line.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
