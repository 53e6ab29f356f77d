using FontStashSharp;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Text;

/// <summary>
/// One font system per display language (0 Japanese, 1 English, 2 Chinese, 3 Korean), each on
/// the Noto Sans CJK face of its language so kanji and hanzi take their own forms. Languages
/// that share a face share a font system; each family is looked up once (all at the same
/// time) and a font file is mapped once for all its faces.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private static readonly string[] Families =
        ["Noto Sans CJK JP", "Noto Sans CJK JP", "Noto Sans CJK SC", "Noto Sans CJK KR"];

    private readonly FontSystem?[] _byLanguage = new FontSystem?[Families.Length];
    private readonly List<FontSystem> _systems = [];
    private readonly Dictionary<string, FontFileView> _files = new(StringComparer.Ordinal);

    public FontLibrary(Func<string, FontFace?> match, IDiagnostics diagnostics)
    {
        IReadOnlyDictionary<string, FontFace?> found = MatchAll(match);
        var faces = new Dictionary<(string, int), FontSystem>();
        bool warned = false;
        for (int language = 0; language < Families.Length; language++)
        {
            if (found[Families[language]] is not { } face)
            {
                continue;
            }

            if (face.IsStandIn && !warned)
            {
                diagnostics.Warn($"No Noto Sans CJK font found (got '{face.Family}'): Japanese, Chinese and Korean text may show boxes; install it with: apt install fonts-noto-cjk");
                warned = true;
            }

            if (!faces.TryGetValue((face.File, face.Index), out FontSystem? system))
            {
                system = TryOpen(face, diagnostics);
                if (system is null)
                {
                    continue;
                }

                faces[(face.File, face.Index)] = system;
                _systems.Add(system);
            }

            _byLanguage[language] = system;
        }

        if (_systems.Count == 0)
        {
            diagnostics.Warn("No usable font was found, so text is not drawn; install one with: apt install fonts-noto-cjk");
        }
    }

    /// <summary>The font system for a language (English's when the index is out of range); null with no fonts.</summary>
    public FontSystem? For(int language) =>
        language >= 0 && language < _byLanguage.Length ? _byLanguage[language] ?? _systems.FirstOrDefault() : _byLanguage[1] ?? _systems.FirstOrDefault();

    public void Dispose()
    {
        foreach (FontSystem system in _systems)
        {
            system.Dispose();
        }

        foreach (FontFileView file in _files.Values)
        {
            file.Dispose();
        }
    }

    // Each lookup starts a process; asking for the distinct families side by side costs one wait.
    private static Dictionary<string, FontFace?> MatchAll(Func<string, FontFace?> match)
    {
        string[] distinct = [.. Families.Distinct(StringComparer.Ordinal)];
        Task<FontFace?>[] lookups = [.. distinct.Select(family => Task.Run(() => match(family)))];
        Task.WaitAll(lookups);
        return distinct.Select((family, i) => (family, lookups[i].Result)).ToDictionary(p => p.family, p => p.Result, StringComparer.Ordinal);
    }

    private FontSystem? TryOpen(FontFace face, IDiagnostics diagnostics)
    {
        try
        {
            if (!_files.TryGetValue(face.File, out FontFileView? file))
            {
                file = FontFileView.Open(face.File);
                _files[face.File] = file;
            }

            // A 512 px page holds every glyph a screen shows at once; the 1024 px default is 3 MB more
            // texture per font that the screens never fill.
            var system = new FontSystem(new FontSystemSettings { FontLoader = new CollectionFaceLoader(file, face.Index), PremultiplyAlpha = false, TextureWidth = 512, TextureHeight = 512 });
            system.AddFont([]);
            return system;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            diagnostics.Warn($"The font {face.File} could not be opened ({e.Message}); install a working one with: apt install fonts-noto-cjk");
            return null;
        }
    }
}
