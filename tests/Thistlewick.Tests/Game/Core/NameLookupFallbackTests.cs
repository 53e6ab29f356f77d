/*
 * Tests a helper that prefers a reference handed over by the caller and searches by name only when
 * there is none. Take resolves one reference and remembers the result of a search that ran; Report
 * then writes those results as a single diagnostic line. Report therefore has to follow the Take
 * calls it should cover.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Core;

public class NameLookupFallbackTests
{
    private sealed class Thing;

    /// <summary>
    /// A null line end means that nothing may be reported. In the second row the object is missing
    /// from the scene, yet no line appears because the search never ran.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, null)]
    [InlineData(true, false, true, null)]
    [InlineData(false, true, true, "found by name: 'Thing'.")]
    [InlineData(false, false, false, "found nothing by name; not in the scene: 'Thing'.")]
    public void A_handed_over_reference_wins_and_only_a_lookup_that_ran_is_told(bool handedOver, bool inScene, bool expectSome, string? expectedLineEnd)
    {
        var given = new Thing();
        var named = new Thing();
        int lookups = 0;
        var lookup = new NameLookupFallback("The test");
        var diagnostics = new RecordingDiagnostics();

        Thing? taken = lookup.Take(handedOver ? given : null, "Thing", () =>
        {
            lookups++;
            return inScene ? named : null;
        });
        lookup.Report(diagnostics);

        Assert.Equal(expectSome, taken is not null);
        // Compares identity, since given and named are two separate objects of the same class and
        // only one is the right answer.
        Assert.Same(handedOver ? given : inScene ? named : null, taken);
        Assert.Equal(handedOver ? 0 : 1, lookups);
        if (expectedLineEnd is null)
        {
            Assert.Empty(diagnostics.Lines);
        }
        else
        {
            string line = Assert.Single(diagnostics.Lines);
            Assert.StartsWith("info: The test was not handed", line, StringComparison.Ordinal);
            Assert.EndsWith(expectedLineEnd, line, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Every_lookup_of_one_creation_goes_into_one_line_written_once()
    {
        var lookup = new NameLookupFallback("The test");
        var diagnostics = new RecordingDiagnostics();

        // Names are grouped by outcome rather than by call order, so 'C' joins 'A' ahead of the
        // missing 'B'.
        lookup.Take<Thing>(null, "A", () => new Thing());
        lookup.Take<Thing>(null, "B", () => null);
        lookup.Take<Thing>(null, "C", () => new Thing());
        lookup.Report(diagnostics);
        // The second call must add nothing, which Assert.Single confirms.
        lookup.Report(diagnostics);

        string line = Assert.Single(diagnostics.Lines);
        Assert.EndsWith("found by name: 'A', 'C'; not in the scene: 'B'.", line, StringComparison.Ordinal);
    }
}
