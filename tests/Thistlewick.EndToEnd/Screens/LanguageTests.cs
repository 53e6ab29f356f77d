using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>Every language's text reaches the screen as real glyphs: Japanese, English, Chinese and Korean each draw their own.</summary>
public sealed class LanguageTests
{
    private const int Languages = 4;
    private const double FirstTap = TitleLayout.ReadyAfter;
    private const double TapEvery = 1.0;

    [Fact]
    public void Cycling_the_language_button_draws_four_different_non_empty_captions()
    {
        using var run = new GameRun();
        // A player who chose Japanese before, so the cycle starts at a known language.
        SavedProgress.Write(run.DataDir, ("LANG", 0));
        var script = new RunScript();
        var shots = new List<string>();
        for (int i = 0; i < Languages; i++)
        {
            double at = FirstTap + (i * TapEvery);
            string shot = run.PathFor($"language-{i}.png");
            shots.Add(shot);
            // Look just before each tap, once the previous language has settled.
            script.Screenshot(at - 0.05, shot).Tap(at, TitleLayout.LanguageButton);
        }

        run.Play(script.Quit(FirstTap + (Languages * TapEvery))).ShouldSucceed();

        List<Picture> pictures = shots.Select(Picture.Load).ToList();
        Region caption = TitleLayout.LanguageCaption;
        foreach (Picture picture in pictures)
        {
            // Whatever colour the caption is drawn in, its glyphs stand out from the plate behind them.
            int glyphs = picture.CountUnlike(caption, picture.MostCommon(caption), tolerance: 60);
            Assert.True(glyphs > 60, $"the language caption {caption} in {picture.Path} has only {glyphs} glyph pixels");
        }

        for (int a = 0; a < Languages; a++)
        {
            for (int b = a + 1; b < Languages; b++)
            {
                int differing = pictures[a].CountDiffering(pictures[b], caption, tolerance: 32);
                Assert.True(differing > 40, $"the captions of {pictures[a].Path} and {pictures[b].Path} differ in only {differing} pixels");
            }
        }
    }
}
