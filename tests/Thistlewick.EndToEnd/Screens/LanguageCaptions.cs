using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>
/// Taps the title's language button through all four languages, a picture before each tap, and
/// checks that each caption is drawn in real glyphs that differ from every other language's.
/// </summary>
public static class LanguageCaptions
{
    public const int Languages = 4;
    public const double FirstTap = TitleLayout.ReadyAfter;
    public const double TapEvery = 1.0;

    /// <summary>When the last caption has been looked at.</summary>
    public const double Done = FirstTap + (Languages * TapEvery);

    /// <summary>Adds the taps and pictures to <paramref name="script"/>; returns the pictures' paths.</summary>
    public static IReadOnlyList<string> Cycle(GameRun run, RunScript script)
    {
        var shots = new List<string>();
        for (int i = 0; i < Languages; i++)
        {
            double at = FirstTap + (i * TapEvery);
            string shot = run.PathFor($"language-{i}.png");
            shots.Add(shot);
            // Look just before each tap, once the previous language has settled.
            script.Screenshot(at - 0.05, shot).Tap(at, TitleLayout.LanguageButton);
        }

        return shots;
    }

    public static void AssertFourDifferentCaptions(IReadOnlyList<string> shots)
    {
        List<Picture> pictures = shots.Select(Picture.Load).ToList();
        Region caption = TitleLayout.LanguageCaption;
        foreach (Picture picture in pictures)
        {
            // Whatever colour the caption is drawn in, its glyphs stand out from the plate behind them.
            int glyphs = picture.CountUnlike(caption, picture.MostCommon(caption), tolerance: 60);
            Assert.True(glyphs > 60, $"the language caption {caption} in {picture.Path} has only {glyphs} glyph pixels");
        }

        for (int a = 0; a < pictures.Count; a++)
        {
            for (int b = a + 1; b < pictures.Count; b++)
            {
                int differing = pictures[a].CountDiffering(pictures[b], caption, tolerance: 32);
                Assert.True(differing > 40, $"the captions of {pictures[a].Path} and {pictures[b].Path} differ in only {differing} pixels");
            }
        }
    }
}
