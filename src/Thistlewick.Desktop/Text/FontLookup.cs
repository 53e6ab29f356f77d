namespace Thistlewick.Desktop.Text;

/// <summary>
/// Finds the face for one of the game's families, in order: a font in the bundled folder the
/// packages carry; fontconfig's answer (Linux); the system's own fonts by their usual file names
/// (Windows, macOS). Fontconfig always answers something: an answer that is not a CJK face is
/// kept only as a stand-in for when nothing better is found.
/// </summary>
public sealed class FontLookup(FontPlaces places, Func<string, FontFace?> askFontconfig)
{
    private static readonly string[] FontFileExtensions = [".ttc", ".otf", ".ttf", ".otc"];
    private readonly Lazy<IReadOnlyList<(string File, IReadOnlyList<(string Family, string Typographic)> Names)>> _bundled = new(() => ReadBundledFolder(places.BundledFolder));

    /// <summary>The face for <paramref name="family"/>, or null when no place has one.</summary>
    public FontFace? Find(string family)
    {
        if (FromBundledFolder(family) is { } bundled)
        {
            return bundled;
        }

        FontFace? standIn = null;
        if (places.Platform == FontPlatform.Linux && askFontconfig(family) is { } answer)
        {
            if (answer.Family.Contains("CJK", StringComparison.OrdinalIgnoreCase))
            {
                return answer;
            }

            standIn = answer with { IsStandIn = true };
        }

        return FromSystemFolders(family) ?? standIn;
    }

    private FontFace? FromBundledFolder(string family)
    {
        foreach ((string file, IReadOnlyList<(string Family, string Typographic)> names) in _bundled.Value)
        {
            if (FontFaceNames.FaceOf(names, family) is { } face)
            {
                return new FontFace(file, face, family);
            }
        }

        return null;
    }

    // The bundled fonts' names, read once for all of the game's families.
    private static IReadOnlyList<(string File, IReadOnlyList<(string Family, string Typographic)> Names)> ReadBundledFolder(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(folder)
            .Where(f => FontFileExtensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .Select(f => (f, FontFaceNames.Read(f)))];
    }

    private FontFace? FromSystemFolders(string family)
    {
        foreach (SystemFontCandidate candidate in SystemFontCandidates.For(places.Platform, family))
        {
            foreach (string folder in places.SystemFolders)
            {
                string file = Path.Combine(folder, candidate.FileName);
                if (File.Exists(file))
                {
                    // A collection holds several languages or weights; without readable names the first face is the regular one.
                    int face = FontFaceNames.FaceOf(FontFaceNames.Read(file), candidate.Family) ?? 0;
                    return new FontFace(file, face, candidate.Family);
                }
            }
        }

        return null;
    }
}
