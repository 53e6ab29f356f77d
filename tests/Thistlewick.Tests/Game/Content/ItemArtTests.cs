/*
 * Checks the numbered item picture lists by reflection, looking a list up by its field name and
 * comparing it with the shipped sprites.
 */
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Content;

public class ItemArtTests
{
    public static TheoryData<string, int> PictureLists => new()
    {
        { nameof(SpriteNames.Materials), 13 },
        { nameof(SpriteNames.Foods), 5 },
        { nameof(SpriteNames.ItemTools), 7 },
    };

    [Theory]
    [MemberData(nameof(PictureLists))]
    public void Item_pictures_cover_every_number_in_order_as_centred_16_pixel_squares(string list, int count)
    {
        var names = (IReadOnlyList<string>)typeof(SpriteNames).GetField(list)!.GetValue(null)!;
        var sprites = ArtBaker.LoadSprites(new RecordingDiagnostics()).ToDictionary(s => s.Name);
        // Cuts the final 0 off the first name; the rest plus 0 to 12 must then give the thirteen
        // materials in order, so a gap or a swap fails.
        string prefix = names[0][..^1];

        Assert.Equal(Enumerable.Range(0, count).Select(i => prefix + i), names);
        Assert.All(names, n => Assert.Equal((16, 16, 8, 8), (sprites[n].Width, sprites[n].Height, sprites[n].PivotX, sprites[n].PivotY)));
    }
}
