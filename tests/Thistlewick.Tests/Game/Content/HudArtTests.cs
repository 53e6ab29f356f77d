/*
 * Checks that the heart and gauge pictures fit the way they are laid over one another, reading the
 * shipped sprites pixel by pixel from a dictionary that is loaded on first use and then shared.
 */
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Content;

public class HudArtTests
{
    private static readonly Lazy<Dictionary<string, SpriteDefinition>> Sprites =
        new(() => ArtBaker.LoadSprites(new RecordingDiagnostics()).ToDictionary(s => s.Name));

    [Fact]
    public void Two_heart_halves_fill_exactly_the_container_without_overlapping()
    {
        var empty = Sprites.Value[SpriteNames.UiHeartEmpty];
        var left = Sprites.Value[SpriteNames.UiHeartHalfLeft];
        var right = Sprites.Value[SpriteNames.UiHeartHalfRight];

        // One distinct value means the same size and pivot, without which the same x and y would
        // not be the same spot in all three.
        Assert.Single(new[] { empty, left, right }.Select(s => (s.Width, s.Height, s.PivotX, s.PivotY)).Distinct());
        for (int y = 0; y < empty.Height; y++)
        {
            for (int x = 0; x < empty.Width; x++)
            {
                bool l = left.PixelAt(x, y).A != 0, r = right.PixelAt(x, y).A != 0;
                Assert.False(l && r, $"halves overlap at {x},{y}");
                Assert.True((l || r) == (empty.PixelAt(x, y).A != 0), $"halves and container differ at {x},{y}");
            }
        }
    }

    [Fact]
    public void Gauge_well_is_one_colour_across_its_width_and_framed_on_both_sides()
    {
        var back = Sprites.Value[SpriteNames.UiGaugeBack];
        int middle = back.Height / 2;
        var well = back.PixelAt(SpriteNames.GaugeWellLeft, middle);

        // The first well column is the reference, so the range covers the other GaugeWellWidth - 1
        // columns.
        Assert.All(Enumerable.Range(SpriteNames.GaugeWellLeft + 1, SpriteNames.GaugeWellWidth - 1),
            x => Assert.Equal(well, back.PixelAt(x, middle)));
        Assert.NotEqual(well, back.PixelAt(SpriteNames.GaugeWellLeft - 1, middle));
        // Left plus width is the first column past the well, so it has to show the frame.
        Assert.NotEqual(well, back.PixelAt(SpriteNames.GaugeWellLeft + SpriteNames.GaugeWellWidth, middle));
        Assert.Equal(1, Sprites.Value[SpriteNames.UiGaugeFill].Width);
    }
}
