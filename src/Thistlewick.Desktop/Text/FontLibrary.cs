using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Thistlewick.Runtime.Services;
using XRectangle = Microsoft.Xna.Framework.Rectangle;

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
    private readonly FontFace?[] _faces = new FontFace?[Families.Length];
    private readonly List<FontSystem> _systems = [];
    private readonly Dictionary<string, FontFileView> _files;
    private readonly bool _ownsFiles;

    public FontLibrary(Func<string, FontFace?> match, IDiagnostics diagnostics)
    {
        _files = new Dictionary<string, FontFileView>(StringComparer.Ordinal);
        _ownsFiles = true;
        IReadOnlyDictionary<string, FontFace?> found = MatchAll(match);
        bool warned = false;
        for (int language = 0; language < Families.Length; language++)
        {
            if (found[Families[language]] is not { } face)
            {
                continue;
            }

            if (face.IsStandIn && !warned)
            {
                UsesStandIn = true;
                diagnostics.Warn($"No Noto Sans CJK font found (got '{face.Family}'): Japanese, Chinese and Korean text may show boxes; {FontInstallHint.ForThisSystem}");
                warned = true;
            }

            _faces[language] = face;
        }

        OpenSystems(diagnostics, shared: null);
        if (_systems.Count == 0)
        {
            diagnostics.Warn($"No usable font was found, so text is not drawn; {FontInstallHint.ForThisSystem}");
        }
    }

    /// <summary>False when no face at all could be opened: text is not drawn.</summary>
    public bool HasAnyFont => _systems.Count > 0;

    /// <summary>A face that is not Noto Sans CJK stands in: Japanese, Chinese and Korean may show boxes.</summary>
    public bool UsesStandIn { get; }

    private FontLibrary(FontLibrary source, SharedGlyphTexture shared, IDiagnostics diagnostics)
    {
        _files = source._files;
        _ownsFiles = false;
        Array.Copy(source._faces, _faces, _faces.Length);
        OpenSystems(diagnostics, shared);
    }

    /// <summary>
    /// The same faces with new font systems for drawing, the first (Japanese and English) putting
    /// its glyphs into the free part of <paramref name="texture"/>, so sprites and those texts
    /// draw from one texture. The files stay this library's.
    /// </summary>
    public FontLibrary ForDrawing(Texture2D texture, XRectangle usedSpace, IDiagnostics diagnostics) =>
        new(this, new SharedGlyphTexture(texture, usedSpace), diagnostics);

    /// <summary>The font system for a language (English's when the index is out of range); null with no fonts.</summary>
    public FontSystem? For(int language) =>
        language >= 0 && language < _byLanguage.Length ? _byLanguage[language] ?? _systems.FirstOrDefault() : _byLanguage[1] ?? _systems.FirstOrDefault();

    public void Dispose()
    {
        foreach (FontSystem system in _systems)
        {
            system.Dispose();
        }

        if (_ownsFiles)
        {
            foreach (FontFileView file in _files.Values)
            {
                file.Dispose();
            }
        }
    }

    // Each lookup starts a process; asking for the distinct families side by side costs one wait.
    // The library is made on a start-up worker (or by a test), never on the window's thread, and
    // every lookup is queued at once so they all run even while the start-up keeps the pool busy.
    private static Dictionary<string, FontFace?> MatchAll(Func<string, FontFace?> match)
    {
        string[] distinct = [.. Families.Distinct(StringComparer.Ordinal)];
        Task<FontFace?>[] lookups = [.. distinct.Select(family => Task.Run(() => match(family)))];
#pragma warning disable RS0030
        Task.WaitAll(lookups);
        return distinct.Select((family, i) => (family, lookups[i].Result)).ToDictionary(p => p.family, p => p.Result, StringComparer.Ordinal);
#pragma warning restore RS0030
    }

    private void OpenSystems(IDiagnostics diagnostics, SharedGlyphTexture? shared)
    {
        var byFace = new Dictionary<(string, int), FontSystem>();
        for (int language = 0; language < _faces.Length; language++)
        {
            if (_faces[language] is not { } face)
            {
                continue;
            }

            if (!byFace.TryGetValue((face.File, face.Index), out FontSystem? system))
            {
                // Only one font system can pack glyphs into the shared texture: the first one.
                system = TryOpen(face, diagnostics, _systems.Count == 0 ? shared : null);
                if (system is null)
                {
                    continue;
                }

                byFace[(face.File, face.Index)] = system;
                _systems.Add(system);
            }

            _byLanguage[language] = system;
        }
    }

    private FontSystem? TryOpen(FontFace face, IDiagnostics diagnostics, SharedGlyphTexture? shared)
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
            var settings = new FontSystemSettings { FontLoader = new CollectionFaceLoader(file, face.Index), PremultiplyAlpha = false, TextureWidth = 512, TextureHeight = 512 };
            if (shared is not null)
            {
                settings.ExistingTexture = shared.Texture;
                settings.ExistingTextureUsedSpace = shared.UsedSpace;
                settings.TextureWidth = shared.Texture.Width;
                settings.TextureHeight = shared.Texture.Height;
            }

            var system = new FontSystem(settings);
            system.AddFont([]);
            return system;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            diagnostics.Warn($"The font {face.File} could not be opened ({e.Message}); {FontInstallHint.ForThisSystem}");
            return null;
        }
    }

    private sealed record SharedGlyphTexture(Texture2D Texture, XRectangle UsedSpace);
}
