using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Thistlewick.Packaging;

/// <summary>
/// Every character the game can show, for the font the packages carry to be cut down to: each
/// string written in the game's code (every text table, message and caption is one), its content
/// files, printable ASCII, and whole blocks of the punctuation, kana and full-width forms that
/// code may put together a character at a time.
/// </summary>
public static class ShownCharacters
{
    private static readonly (int First, int Last)[] WholeBlocks =
    [
        (0x20, 0x7E),      // printable ASCII
        (0xA0, 0xFF),      // Latin-1 signs (the copyright sign, accents)
        (0x2010, 0x2027),  // dashes, quotes, the ellipsis
        (0x3000, 0x30FF),  // CJK punctuation, hiragana, katakana
        (0xFF01, 0xFF9F),  // full-width and half-width forms
    ];

    /// <summary>The characters, each once, in code point order.</summary>
    public static IReadOnlyList<Rune> Of(IEnumerable<Assembly> assemblies)
    {
        var found = new SortedSet<int>();
        foreach ((int first, int last) in WholeBlocks)
        {
            for (int c = first; c <= last; c++)
            {
                found.Add(c);
            }
        }

        foreach (Assembly assembly in assemblies)
        {
            foreach (string text in LiteralsOf(assembly).Concat(ResourceTextsOf(assembly)))
            {
                foreach (Rune rune in text.EnumerateRunes())
                {
                    if (!Rune.IsControl(rune))
                    {
                        found.Add(rune.Value);
                    }
                }
            }
        }

        return [.. found.Select(c => new Rune(c))];
    }

    /// <summary>The game's own assemblies: the game, its runtime and the desktop host.</summary>
    public static IReadOnlyList<Assembly> GameAssemblies() =>
        [typeof(Game.Content.ContentFiles).Assembly, typeof(Runtime.Scenes.Component).Assembly, typeof(Desktop.Hosting.Launcher).Assembly];

    // Every string literal of the code sits in the assembly's user-string heap.
    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = File.OpenRead(assembly.Location);
        using var pe = new PEReader(file);
        MetadataReader metadata = pe.GetMetadataReader();
        var literals = new List<string>();
        for (UserStringHandle handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }

    private static IEnumerable<string> ResourceTextsOf(Assembly assembly)
    {
        foreach (string name in assembly.GetManifestResourceNames().Where(n => n.EndsWith(".txt", StringComparison.Ordinal)))
        {
            using Stream stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            yield return reader.ReadToEnd();
        }
    }
}
