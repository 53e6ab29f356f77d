/*
 * Checks from two sides that cutting down the CJK font loses nothing the game shows. One test
 * walks the static fields of the game's assemblies by reflection and looks up each character found
 * in Shown. The other writes Shown to a file, runs the Python subset script on the system font and
 * compares glyph lookups in the whole and the cut font, face by face. Shown is computed once and
 * shared by both. A missing system font or a python3 without fontTools fails the second test
 * instead of skipping it.
 */
using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Thistlewick.Desktop.Text;
using Thistlewick.Packaging;

namespace Thistlewick.Tests.Packaging;

/// <summary>
/// The packages carry Noto Sans CJK cut down to the characters the game can show: no text of the
/// game may lose its glyphs to the cut.
/// </summary>
public sealed class FontSubsetTests
{
    private const string SystemFont = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    private static readonly string[] Faces = ["Noto Sans CJK JP", "Noto Sans CJK KR", "Noto Sans CJK SC"];
    /// <summary>
    /// Holds code points, not UTF-16 chars, so a character outside the basic plane is one entry and
    /// not two surrogates.
    /// </summary>
    private static readonly HashSet<int> Shown = [.. ShownCharacters.Of(ShownCharacters.GameAssemblies()).Select(r => r.Value)];

    [Fact]
    public void Every_character_of_every_text_table_is_among_the_characters_the_font_keeps()
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        int tables = 0;
        foreach ((string where, string text) in TextTables())
        {
            tables++;
            // Control characters such as line breaks need no glyph. Going by runes joins surrogate
            // pairs, to match the code points in Shown.
            foreach (Rune rune in text.EnumerateRunes().Where(r => !Rune.IsControl(r) && !Shown.Contains(r.Value)))
            {
                missing.Add($"U+{rune.Value:X4} '{rune}' in {where}");
            }
        }

        // A search that found nothing would leave missing empty and pass, hence this floor. The
        // count is of strings: a table of 30 strings adds 30.
        Assert.True(tables > 100, $"only {tables} texts were found: the search for text tables is broken");
        Assert.Empty(missing);
    }

    [Fact]
    public void The_cut_font_draws_every_shown_character_the_whole_font_draws_in_each_of_the_games_faces()
    {
        Assert.True(File.Exists(SystemFont), $"{SystemFont} is missing: install fonts-noto-cjk (scripts/system-deps.sh)");
        DirectoryInfo folder = Directory.CreateTempSubdirectory("thistlewick-font-");
        try
        {
            string characters = Path.Combine(folder.FullName, "shown.txt");
            string cut = Path.Combine(folder.FullName, "cut.ttc");
            File.WriteAllText(characters, string.Concat(Shown.Order().Select(c => new Rune(c))));
            RunSubset(characters, cut);

            // A result of 4 MiB (4,194,304 bytes) or more fails, so a script that keeps too much
            // is caught even though no glyph is lost.
            Assert.True(new FileInfo(cut).Length < 4 * 1024 * 1024, "the cut font is not much smaller than the whole one");
            foreach (string family in Faces)
            {
                using var whole = Face(SystemFont, family);
                using var kept = Face(cut, family);
                // A character counts as lost only if the whole font's face has a glyph for it; one
                // that neither font draws is not blamed on the cut.
                int[] lost = [.. Shown.Where(c => whole.Source.GetGlyphId(c) is not null && kept.Source.GetGlyphId(c) is null)];
                Assert.True(lost.Length == 0, $"{family} lost {string.Join(" ", lost.Take(20).Select(c => $"U+{c:X4}"))}");
                // Fixed probes, one each of kana, hangul and han, that do not depend on Shown: an
                // empty set would leave lost empty too.
                Assert.NotNull(kept.Source.GetGlyphId('あ'));
                Assert.NotNull(kept.Source.GetGlyphId('한'));
                Assert.NotNull(kept.Source.GetGlyphId('勇'));
            }
        }
        finally
        {
            // The two faces are disposed at the end of each loop pass, so the cut file is closed
            // before its folder goes.
            folder.Delete(recursive: true);
        }
    }

    // Every string held in a static field of the game's and the host's code, alone or in a
    // table of any shape (arrays, grids, lists, dictionaries of them).
    private static IEnumerable<(string Where, string Text)> TextTables()
    {
        const BindingFlags all = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Static fields of an open generic type cannot be read without type arguments, so those
        // types are left out.
        foreach (Type type in ShownCharacters.GameAssemblies().SelectMany(SafeTypes).Where(t => !t.ContainsGenericParameters))
        {
            foreach (FieldInfo field in type.GetFields(all))
            {
                object? value;
                try
                {
                    // A const is read from metadata. Any other static field may run its type's
                    // initializer here, and if that throws, the field is skipped.
                    value = field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null);
                }
                catch (Exception e) when (e is TargetInvocationException or TypeInitializationException or NotSupportedException or InvalidOperationException)
                {
                    continue;
                }

                foreach (string text in StringsIn(value, depth: 0))
                {
                    yield return ($"{type.FullName}.{field.Name}", text);
                }
            }
        }
    }

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Types holds null for each type that failed to load; OfType drops those and keeps the
            // rest searchable.
            return e.Types.OfType<Type>();
        }
    }

    /// <summary>
    /// The string case must stay first, because a string is itself an IEnumerable. Containers open
    /// at depths 0, 1 and 2, so the strings of a string[][][] are reached at depth 3 and a fourth
    /// level of nesting is not entered.
    /// </summary>
    private static IEnumerable<string> StringsIn(object? value, int depth)
    {
        switch (value)
        {
            case string text:
                yield return text;
                break;
            case IEnumerable items when depth < 3 && value is not IEnumerable<byte>:
                foreach (object? item in items)
                {
                    foreach (string text in StringsIn(item is DictionaryEntry entry ? entry.Value : item, depth + 1))
                    {
                        yield return text;
                    }
                }

                break;
        }
    }

    /// <summary>
    /// Tries the interpreters in turn. Only one that cannot start or lacks fontTools passes the
    /// turn on; any other script error fails at once with its error text.
    /// </summary>
    private static void RunSubset(string characters, string output)
    {
        // Three folders up from this source file's folder (Packaging, Thistlewick.Tests, tests) is
        // the root that holds packaging/font.
        string script = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "..", "..", "..", "packaging", "font", "subset.py"));
        foreach (string python in new[] { "python3", "/usr/bin/python3" })
        {
            var start = new ProcessStartInfo(python) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (string argument in new[] { script, SystemFont, characters, output })
            {
                start.ArgumentList.Add(argument);
            }

            using Process? process = TryStart(start);
            if (process is null)
            {
                continue;
            }

            // Read before waiting: a child that filled the error pipe would block, and the wait
            // would never end.
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode == 0)
            {
                return;
            }

            if (!errors.Contains("No module named 'fontTools'", StringComparison.Ordinal))
            {
                Assert.Fail($"{script} failed: {errors}");
            }
        }

        Assert.Fail("no python3 with fontTools: install python3-fonttools (scripts/system-deps.sh)");
    }

    /// <summary>
    /// The compiler fills in the path at the call, so call it without an argument; the sources must
    /// still be at that path when the tests run.
    /// </summary>
    private static string ThisFile([CallerFilePath] string path = "") => path;

    private static Process? TryStart(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// The face's index is looked up by family name first, and an unknown family throws before the
    /// view is opened. The caller owns the result and must dispose it.
    /// </summary>
    private static OpenFace Face(string path, string family)
    {
        int index = FontFaceNames.FaceOf(FontFaceNames.Read(path), family) ?? throw new InvalidDataException($"{path} has no face {family}");
        FontFileView view = FontFileView.Open(path);
        return new OpenFace(view, new CollectionFaceSource(view, index));
    }

    private sealed record OpenFace(FontFileView View, CollectionFaceSource Source) : IDisposable
    {
        public void Dispose() => View.Dispose();
    }
}
