using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>Every language's text reaches the screen as real glyphs: Japanese, English, Chinese and Korean each draw their own.</summary>
public sealed class LanguageTests
{
    [Fact]
    public void Cycling_the_language_button_draws_four_different_non_empty_captions()
    {
        using var run = new GameRun();
        // A player who chose Japanese before, so the cycle starts at a known language.
        SavedProgress.Write(run.DataDir, ("LANG", 0));
        var script = new RunScript();
        IReadOnlyList<string> shots = LanguageCaptions.Cycle(run, script);

        run.Play(script.Quit(LanguageCaptions.Done)).ShouldSucceed();

        LanguageCaptions.AssertFourDifferentCaptions(shots);
    }
}
