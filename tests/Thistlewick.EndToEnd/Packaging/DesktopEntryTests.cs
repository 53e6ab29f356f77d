/*
 * Runs the real install script with sh against a throwaway package folder and data folder, then
 * reads the written Exec line back through DesktopEntryExec and compares it with the launcher's
 * path. The same script is then run with --remove, which must delete what it installed. Because
 * the first test relies on the reader, two further theories pin the reader down by hand-written
 * values.
 */
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>
/// The Linux package's install-desktop-entry.sh, run from folders with the names players give
/// them: the menu entry it writes must start the launcher of exactly that folder, and be valid
/// to desktop-file-validate where that is installed.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class DesktopEntryTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each case, so each folder name gets its own root and no
    /// entry is left over from another case.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("thistlewick-desktop-entry-").FullName;

    /// <summary>
    /// Each name holds characters that some layer treats specially: the shell, the quoting, the
    /// string escapes or the field codes. For example, the % of "100% Games" has to arrive in the
    /// entry as %%, and the one backslash of back\slash as four.
    /// </summary>
    [Theory]
    [InlineData("Games")]
    [InlineData("Games & Fun")]
    [InlineData("100% Games")]
    [InlineData("Tom's \"best\" games")]
    [InlineData("$HOME and `date`")]
    [InlineData(@"back\slash")]
    [InlineData("semi;colon = ok")]
    [InlineData("ゲーム 游戏 게임")]
    public void The_entry_starts_the_launcher_of_the_folder_whatever_its_name(string name)
    {
        string folder = Path.Combine(_root, name, "thistlewick-1.0.0-linux-x64");
        Directory.CreateDirectory(Path.Combine(folder, "icons", "hicolor", "48x48", "apps"));
        foreach (string file in new[] { "install-desktop-entry.sh", "thistlewick", "thistlewick.desktop" })
        {
            File.Copy(Path.Combine(Repository.Root, "packaging", "linux", file), Path.Combine(folder, file));
        }

        // Only the presence of the icon is checked later, so its content need not be a real image.
        File.WriteAllText(Path.Combine(folder, "icons", "hicolor", "48x48", "apps", "thistlewick.png"), "picture");
        string data = Path.Combine(_root, "data");
        var session = new Dictionary<string, string>(StringComparer.Ordinal) { ["PATH"] = "/usr/local/bin:/usr/bin:/bin", ["HOME"] = _root, ["XDG_DATA_HOME"] = data };

        var (exit, _, stderr) = ProgramRun.Run("sh", [Path.Combine(folder, "install-desktop-entry.sh")], session);

        Assert.True(exit == 0, stderr);
        string entry = Path.Combine(data, "applications", "thistlewick.desktop");
        // Single also fails the test when the entry has no Exec line or more than one.
        string exec = File.ReadLines(entry).Single(l => l.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];
        // Comparing with a one-element list catches a path that was split at a space as well as
        // one that was altered.
        Assert.Equal([Path.Combine(folder, "thistlewick")], DesktopEntryExec.Arguments(exec));
        Assert.True(File.Exists(Path.Combine(data, "icons", "hicolor", "48x48", "apps", "thistlewick.png")));
        if (Validator() is { } validate)
        {
            var (valid, output, errors) = ProgramRun.Run(validate, [entry], session);
            // Exit code 0 is not enough: anything the validator prints on standard output fails
            // the case too.
            Assert.True(valid == 0 && output.Trim().Length == 0, $"desktop-file-validate: {output}{errors}\nExec={exec}");
        }

        var (removed, _, removeErrors) = ProgramRun.Run("sh", [Path.Combine(folder, "install-desktop-entry.sh"), "--remove"], session);
        Assert.True(removed == 0, removeErrors);
        Assert.False(File.Exists(entry));
        Assert.False(File.Exists(Path.Combine(data, "icons", "hicolor", "48x48", "apps", "thistlewick.png")));
    }

    /// <summary>
    /// In the third case \\" becomes \" after the string escapes and then a plain " after the
    /// quoting; likewise \\\\ ends as one \ and 5%% as 5%.
    /// </summary>
    [Theory]
    [InlineData("\"plain\"", "plain")]
    [InlineData("\"/a b/c\"", "/a b/c")]
    [InlineData(@"""/x \\"" y\\$ z\\` \\\\ 5%%""", @"/x "" y$ z` \ 5%")]
    [InlineData(@"""a\sb""", "a b")]
    public void The_exec_reader_undoes_the_specifications_escapes(string exec, string argument) =>
        Assert.Equal([argument], DesktopEntryExec.Arguments(exec));

    [Theory]
    [InlineData("\"/games/100% fun\"")]
    [InlineData("\"unclosed")]
    public void The_exec_reader_refuses_what_a_menu_would_misread(string exec) =>
        Assert.Throws<FormatException>(() => DesktopEntryExec.Arguments(exec));

    /// <summary>
    /// Runs after each case, passed or failed, and takes the copied package and the data folder
    /// with it.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    private static string? Validator() =>
        new[] { "/usr/bin/desktop-file-validate", "/usr/local/bin/desktop-file-validate" }.FirstOrDefault(File.Exists);
}
