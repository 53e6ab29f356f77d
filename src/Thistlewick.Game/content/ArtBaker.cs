/*
 * Bakes the embedded sprite text files into one atlas image. The first LoadSprites splits the
 * sprite folder into the palette and the sheets and hands both to the second, which parses the
 * palette first because the sheets' pixels are looked up in it. BuildAtlas packs the result;
 * AppIcon calls the second overload directly with a single sheet. Format errors end as warnings,
 * so callers get a shorter or empty list, not a ContentFormatException.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Content;

/// <summary>
/// Turns the embedded sprite files into the game's atlas. A broken file is skipped with one
/// diagnostics line, so one bad drawing never keeps the game from starting.
/// </summary>
public static class ArtBaker
{
    public const string PaletteFile = "palette.txt";

    public static AtlasImage BuildAtlas(IDiagnostics diagnostics) => AtlasBuilder.Build(LoadSprites(diagnostics));

    /// <summary>Every sprite of the embedded files, with pivots, in file order.</summary>
    public static IReadOnlyList<SpriteDefinition> LoadSprites(IDiagnostics diagnostics)
    {
        var files = ContentFiles.All(ContentFiles.SpriteFolder);
        var palette = ContentFiles.Find(ContentFiles.SpriteFolder, PaletteFile);
        // The palette sits in the same folder as the sheets, so it is taken out here or it would
        // be parsed as a sheet.
        return LoadSprites(palette, files.Where(f => f.Name != palette?.Name), diagnostics);
    }

    public static IReadOnlyList<SpriteDefinition> LoadSprites(ContentFile? palette, IEnumerable<ContentFile> sheets, IDiagnostics diagnostics)
    {
        if (palette is not { } paletteFile)
        {
            diagnostics.Warn($"sprite palette {PaletteFile} is missing, drawing without sprites");
            return [];
        }

        Palette colours;
        try
        {
            colours = Palette.Parse(paletteFile.Name, paletteFile.Text);
        }
        catch (ContentFormatException e)
        {
            diagnostics.Warn($"sprite palette unreadable, drawing without sprites: {e.Message}");
            return [];
        }

        var sprites = new List<SpriteDefinition>();
        // Shared by the whole run of sheets, so a name must be unique across files: AtlasBuilder
        // keys its regions by name, and a second sprite would replace the first one's region.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var sheet in sheets)
        {
            try
            {
                var parsed = SpriteSheetParser.Parse(sheet.Name, sheet.Text, colours);
                foreach (var sprite in parsed)
                {
                    if (!names.Add(sprite.Name))
                    {
                        diagnostics.Warn($"{sheet.Name}: sprite '{sprite.Name}' is drawn twice, the first one is kept");
                        continue;
                    }

                    sprites.Add(sprite);
                }
            }
            catch (ContentFormatException e)
            {
                diagnostics.Warn($"sprite file skipped: {e.Message}");
            }
        }

        return sprites;
    }
}
