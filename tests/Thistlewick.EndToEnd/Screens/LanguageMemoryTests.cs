/*
 * Starts the game twice on one data directory and compares the language caption across the two
 * starts. The first run photographs the caption, taps the language button and photographs the
 * result; the second only looks at the title. No save is written between them, so the picked
 * language can only come from what the first run left behind.
 */
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The language the player picks is kept in the save file and is there at the next start.</summary>
public sealed class LanguageMemoryTests
{
    [Fact]
    public void Language_picked_on_the_title_is_shown_again_at_the_next_start()
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("LANG", 1));
        string before = run.PathFor("before.png"), picked = run.PathFor("picked.png"), next = run.PathFor("next-start.png");
        double tap = TitleLayout.ReadyAfter;

        run.Play(new RunScript().Screenshot(tap - 0.05, before).Tap(tap, TitleLayout.LanguageButton).Screenshot(tap + 1, picked).Quit(tap + 1.1))
            .ShouldSucceed();
        run.Play(new RunScript().Screenshot(TitleLayout.ReadyAfter, next).Quit(TitleLayout.ReadyAfter + 0.1)).ShouldSucceed();

        Region caption = TitleLayout.LanguageCaption;
        Picture first = Picture.Load(before), chosen = Picture.Load(picked), again = Picture.Load(next);
        // Without a visible change here, the comparison below would pass even if the tap had done
        // nothing.
        Assert.True(first.CountDiffering(chosen, caption, tolerance: 32) > 40, "the tap did not change the language caption");
        int changed = chosen.CountDiffering(again, caption, tolerance: 32);
        Assert.True(changed <= 10, $"the next start shows another caption ({changed} pixels differ from the picked one)");
    }
}
