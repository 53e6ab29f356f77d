/*
 * Plays timed scripts against the game and judges the screenshots once the run has ended. One test
 * presses F9 with the debug switch on and goes on through Retry; the other makes the same presses
 * without the switch and expects the hearts to stay as they were. Both count their times from the
 * moment the farm is drawn, and every save is written before its run is played. Stamina after
 * Retry is judged against a picture from a separate run.
 */
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>
/// The testing key F9 (only with --debug-keys) takes a heart; the third kills the hero, the game
/// over window comes up over a dimmed farm, and its retry button (after an interstitial) brings him back with full
/// hearts and half his stamina.
/// </summary>
public sealed class DeathAndRetryTests
{
    private const string DebugKeys = "--debug-keys";
    private const double KeyHold = 0.1;
    /// <summary>
    /// Has to stay longer than HitShown, so that each heart is photographed before the next press:
    /// hit at 9.6 s, shot at 10.2 s, next hit at 10.6 s.
    /// </summary>
    private const double PressEvery = 1.0;

    /// <summary>From a press until its heart is drawn empty.</summary>
    private const double HitShown = 0.6;

    /// <summary>From the fatal press until the dying is over and the game over window is up.</summary>
    private const double GameOverShown = 2.5;

    /// <summary>From the retry touch until the interstitial has closed and the fade back to the farm is over.</summary>
    private const double RetryShown = TitleLayout.Interstitial + 1.5;

    /// <summary>
    /// 2.5 + 7.0 = 9.5 game seconds, the zero point for the key presses in both tests.
    /// </summary>
    private static readonly double OnFarm = TitleLayout.ReadyAfter + TitleLayout.FarmShownAfterStart;

    [Fact]
    public void Three_F9_presses_end_in_game_over_and_Retry_brings_the_farm_back_with_full_hearts_and_half_stamina()
    {
        Picture halfStamina = ReturningPlayerWithHalfStamina();

        using var run = new GameRun();
        // With First at 1 the prologue stays away; it would otherwise cover the farm and the
        // pictures would show its window.
        SavedProgress.Write(run.DataDir, ("First", 1));
        string alive = run.PathFor("alive.png"), dead = run.PathFor("game-over.png"), retried = run.PathFor("retried.png");
        var script = new RunScript().Tap(TitleLayout.ReadyAfter, TitleLayout.StartButton).Screenshot(OnFarm, alive);
        var afterHit = new List<string>();
        for (int hit = 0; hit < HudLook.StartingHearts; hit++)
        {
            double press = OnFarm + 0.1 + (hit * PressEvery);
            script.HoldKey(press, "F9", KeyHold);
            string shot = run.PathFor($"hit-{hit + 1}.png");
            afterHit.Add(shot);
            // The last hit is fatal, so its picture waits 2.5 s for the dying to finish instead of
            // 0.6 s.
            script.Screenshot(press + (hit == HudLook.StartingHearts - 1 ? GameOverShown : HitShown), shot);
        }

        // 9.5 + 0.1 + 2 * 1.0 + 2.5 = 14.1 s. Retry is touched at 14.2 s, after the panel's
        // picture, and the farm is photographed again at 17.7 s.
        double gameOver = OnFarm + 0.1 + ((HudLook.StartingHearts - 1) * PressEvery) + GameOverShown;
        double retry = gameOver + 0.1;
        run.Play(script
            .Screenshot(gameOver, dead)
            .Tap(retry, FarmWindows.RetryButton)
            .Screenshot(retry + RetryShown, retried)
            .Quit(retry + RetryShown + 0.1), DebugKeys).ShouldSucceed();

        Picture before = Picture.Load(alive);
        Assert.Equal("FFF", HudLook.HeartRow(before));
        // Hearts empty from the right, one whole container a press; a half heart would read as H
        // and fail here.
        Assert.Equal("FFE", HudLook.HeartRow(Picture.Load(afterHit[0])));
        Assert.Equal("FEE", HudLook.HeartRow(Picture.Load(afterHit[1])));

        WindowFrame panel = FarmWindows.GameOver;
        Region beside = FarmWindows.BesideGameOver;
        Picture over = Picture.Load(dead);
        // Checking the living farm first shows that the panel test does not simply match the
        // ordinary view.
        Assert.False(panel.IsDrawnIn(before), "a game over panel before any F9: " + panel.Describe(before));
        Assert.True(panel.IsDrawnIn(over), "no game over panel after the third F9: " + panel.Describe(over));
        int gold = over.CountNear(FarmWindows.RetryPlate, [FarmWindows.ButtonGold]);
        // Only half of the plate's 180 x 36 = 6480 pixels must be gold, since the caption covers
        // part of it.
        Assert.True(gold > FarmWindows.RetryPlate.Area / 2, $"the retry button's plate {FarmWindows.RetryPlate} has only {gold} gold pixels in {dead}");
        int groundAlive = before.CountNear(beside, FarmLook.Ground), groundDead = over.CountNear(beside, FarmLook.Ground);
        // The bright farm has to show over 15866 ground pixels of 47600 here, otherwise the low
        // count required under the dimming would prove nothing.
        Assert.True(groundAlive > beside.Area / 3, $"only {groundAlive} of {beside.Area} pixels in {beside} are farm ground in {alive}");
        Assert.True(groundDead < beside.Area / 20, $"the farm beside the game over panel is not dimmed: {groundDead} ground pixels in {beside}");

        Picture back = Picture.Load(retried);
        Assert.False(panel.IsDrawnIn(back), "the game over panel is still up after Retry: " + panel.Describe(back));
        int groundBack = back.CountNear(beside, FarmLook.Ground);
        Assert.True(groundBack > beside.Area / 3, $"after Retry only {groundBack} of {beside.Area} pixels in {beside} are farm ground");
        Assert.Equal("FFF", HudLook.HeartRow(back));
        AssertHalfStamina(back, halfStamina, before);
    }

    [Fact]
    public void F9_presses_without_debug_keys_leave_the_hearts_full_and_no_game_over()
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("First", 1));
        string first = run.PathFor("before.png"), last = run.PathFor("after.png");
        var script = new RunScript().Tap(TitleLayout.ReadyAfter, TitleLayout.StartButton).Screenshot(OnFarm, first);
        for (int press = 0; press < HudLook.StartingHearts; press++)
        {
            script.HoldKey(OnFarm + 0.1 + (press * PressEvery), "F9", KeyHold);
        }

        // Waits as long as a real death would need, until 14.1 s, so a late game over window would
        // still be caught.
        double after = OnFarm + 0.1 + ((HudLook.StartingHearts - 1) * PressEvery) + GameOverShown;
        run.Play(script.Screenshot(after, last).Quit(after + 0.1)).ShouldSucceed();

        Picture before = Picture.Load(first), later = Picture.Load(last);
        Assert.Equal("FFF", HudLook.HeartRow(before));
        Assert.Equal("FFF", HudLook.HeartRow(later));
        Assert.False(FarmWindows.GameOver.IsDrawnIn(later), "F9 without --debug-keys brought up " + FarmWindows.GameOver.Describe(later));
        // Holds all three heart boxes, which span x 20 to 136 and y 14 to 44. Comparing pixels is
        // stricter than HeartRow, which still reads F after a small loss of red.
        var hearts = new Region(0, 0, 160, 50);
        int changed = before.CountDiffering(later, hearts);
        Assert.True(changed == 0, $"{changed} pixels of the hearts {hearts} changed after F9 without --debug-keys");
    }

    /// <summary>The farm of a returning player whose save holds 50 stamina: the HUD as "50/100" draws it.</summary>
    private static Picture ReturningPlayerWithHalfStamina()
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("First", 1), ("Stamina", 50));
        string shot = run.PathFor("half-stamina.png");
        run.Play(new RunScript().Tap(TitleLayout.ReadyAfter, TitleLayout.StartButton).Screenshot(OnFarm, shot).Quit(OnFarm + 0.1)).ShouldSucceed();
        return Picture.Load(shot);
    }

    /// <summary>
    /// Checks text and gauge separately, each against pictures of known stamina, so no text has to
    /// be read from the screen.
    /// </summary>
    private static void AssertHalfStamina(Picture retried, Picture halfStamina, Picture fullStamina)
    {
        Region text = HudLook.StaminaText;
        int likeHalf = retried.CountDiffering(halfStamina, text, tolerance: 32);
        int likeFull = retried.CountDiffering(fullStamina, text, tolerance: 32);
        Assert.True(likeHalf <= 10, $"after Retry the stamina text {text} differs from \"50/100\" in {likeHalf} pixels");
        // Being unlike the full text as well shows that the two references can be told apart in
        // this region.
        Assert.True(likeFull > 40, $"after Retry the stamina text {text} still looks like \"100/100\" ({likeFull} pixels differ)");

        double full = HudLook.GaugeFill(fullStamina), half = HudLook.GaugeFill(halfStamina), now = HudLook.GaugeFill(retried);
        Assert.True(full > 0.95, $"the gauge of a fresh hero is only {full:P0} full in {fullStamina.Path}");
        // The reference gauge is itself held to 45-55 %, because the next check only compares the
        // retried gauge with it.
        Assert.True(Math.Abs(half - 0.5) < 0.05, $"the gauge of a saved 50 stamina is {half:P0} full in {halfStamina.Path}");
        Assert.True(Math.Abs(now - half) < 0.03, $"after Retry the gauge is {now:P0} full, a saved 50 stamina draws {half:P0}");
    }
}
