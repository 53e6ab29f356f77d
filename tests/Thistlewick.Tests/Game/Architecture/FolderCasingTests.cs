using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Thistlewick.Tests.Game.Architecture;

/// <summary>
/// The build's namespace-matches-folder check ignores case, so it cannot see a folder spelled
/// differently from its namespace. The game's folders follow one rule: top-level folders are
/// lowercase (<c>core</c> holds <c>Thistlewick.Game.Core</c>), folders below them are spelled as
/// their namespace segment (<c>crafting/Workshop</c> holds <c>Thistlewick.Game.Crafting.Workshop</c>).
/// </summary>
public partial class FolderCasingTests
{
    [Fact]
    public void Every_source_folder_is_spelled_as_its_namespace()
    {
        string game = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "..", "..", "..", "..", "src", "Thistlewick.Game"));
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(f => (File: Path.GetRelativePath(game, f), Text: File.ReadAllText(f)))
            .Where(f => f.File.Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj"))
            .ToList();

        var wrong = files
            .Select(f => (f.File, Namespace: NamespaceLine().Match(f.Text).Groups[1].Value))
            .Where(f => f.Namespace != Expected(f.File))
            .Select(f => $"{f.File}: {f.Namespace}, expected {Expected(f.File)}")
            .ToList();

        Assert.NotEmpty(files);
        Assert.Empty(wrong);
    }

    private static string Expected(string relativeFile)
    {
        string[] folders = Path.GetDirectoryName(relativeFile)!.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        if (folders.Length == 0)
        {
            return "Thistlewick.Game";
        }

        // Only a lowercase top-level folder is turned into its capitalised segment; anything else must already match.
        string top = folders[0].ToLowerInvariant() == folders[0] ? char.ToUpperInvariant(folders[0][0]) + folders[0][1..] : "(lowercase " + folders[0] + ")";
        return string.Join('.', new[] { "Thistlewick.Game", top }.Concat(folders.Skip(1)));
    }

    private static string ThisFile([CallerFilePath] string path = "") => path;

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
