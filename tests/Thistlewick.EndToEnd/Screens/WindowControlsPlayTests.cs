using System.Numerics;
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>
/// A whole early game played with the keyboard alone, and again with the gamepad alone (the
/// testing key F9 aside): start from the title, read the prologue and close the two help windows
/// with the confirm key, gather by the start, open the workshop with the action key, make the axe
/// with the focus keys, die and retry from the game over window, all without the mouse.
/// </summary>
public sealed class WindowControlsPlayTests
{
    private const double Hold = 0.1;

    /// <summary>The next button locks for half a second after every press; wait past it.</summary>
    private const double PressEvery = 0.8;

    /// <summary>Five prologue pages take two presses each (show the whole page, turn it), then one press closes each help window.</summary>
    private const int PrologueAndHelpPresses = 12;

    private const double Settle = 0.8;
    private const double UpOvershoot = 0.5;
    private const double GameOverShown = 2.5;
    private const double RetryShown = TitleLayout.Interstitial + 1.5;

    private static readonly double OnFarm = TitleLayout.ReadyAfter + TitleLayout.FarmShownAfterStart;

    /// <summary>The keys (or pad buttons) of each device, and how it walks.</summary>
    public sealed record Device(string Name, string Confirm, string Action, string FocusDown, string Back, bool Stick)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Device> Devices() => new()
    {
        new Device("keyboard", "Enter", "Space", "Down", "Escape", Stick: false),
        new Device("gamepad", "A", "A", "DPadDown", "B", Stick: true),
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_first_start_makes_the_axe_dies_and_retries_without_a_mouse(Device device)
    {
        using var run = new GameRun();
        // A fresh start with the wood and stone of the first axe already gathered once.
        SavedProgress.Write(run.DataDir, ("Mat5", 10), ("Mat7", 10));

        string afterHelp = run.PathFor("after-help.png");
        var first = new RunScript();
        Press(first, device, TitleLayout.ReadyAfter, device.Confirm);
        double t = OnFarm + 0.1;
        for (int i = 0; i < PrologueAndHelpPresses; i++, t += PressEvery)
        {
            Press(first, device, t, device.Confirm);
        }

        run.Play(first.Screenshot(t + Settle, afterHelp).Quit(t + Settle + 0.1)).ShouldSucceed();

        Picture farm = Picture.Load(afterHelp);
        Assert.False(FarmWindows.Story.IsDrawnIn(farm), "the prologue is still up: " + FarmWindows.Story.Describe(farm));
        int ground = farm.CountNear(FarmLook.UpperView, FarmLook.Ground);
        Assert.True(ground > FarmLook.UpperView.Area / 4, $"a window still covers the farm after the help: only {ground} ground pixels in {afterHelp}");
        Assert.Equal(1, SavedProgress.ReadInt(run.DataDir, "First"));
        Assert.Equal(1, SavedProgress.ReadInt(run.DataDir, "Second"));
        // The confirm presses went to the windows: not one swung the knife behind them.
        Assert.Equal(100, SavedProgress.ReadInt(run.DataDir, "Stamina") ?? 100);

        string workshop = run.PathFor("workshop.png"), made = run.PathFor("axe-made.png"), dead = run.PathFor("game-over.png"), back = run.PathFor("retried.png");
        var second = new RunScript();
        Press(second, device, TitleLayout.ReadyAfter, device.Confirm);
        t = OnFarm + 0.1;
        // Three tiles east of the start lie the fallen wood and small stones: gather one.
        double east = FarmMap.SecondsToWalk(3);
        Walk(second, device, t, new Vector2(1, 0), east);
        t += east + 0.2;
        Press(second, device, t, device.Action);
        t += Settle + 0.5;

        var (zoneFirst, zoneLast, zoneRow) = FarmMap.WorkshopZone;
        double west = FarmMap.SecondsToWalk(FarmMap.Start.Column + 3 - ((zoneFirst + zoneLast + 1) / 2));
        double north = FarmMap.SecondsToWalk(FarmMap.Start.Row - zoneRow) + UpOvershoot;
        Walk(second, device, t, new Vector2(-1, 0), west);
        Walk(second, device, t + west, new Vector2(0, 1), north);
        t += west + north + 0.2;
        Press(second, device, t, device.Action);
        t += Settle;
        second.Screenshot(t, workshop);

        // The focus opens on the first upgrade the materials pay for, the knife; the axe is next.
        Press(second, device, t + 0.1, device.FocusDown);
        Press(second, device, t + 0.4, device.Confirm);
        t += Settle + 0.4;
        second.Screenshot(t, made);
        Press(second, device, t + 0.1, device.Back);
        t += Settle;

        for (int hit = 0; hit < HudLook.StartingHearts; hit++, t += 1.0)
        {
            second.HoldKey(t, "F9", Hold);
        }

        t += GameOverShown;
        second.Screenshot(t, dead);
        Press(second, device, t + 0.1, device.Confirm);
        t += 0.1 + RetryShown;
        run.Play(second.Screenshot(t, back).Quit(t + 0.1), "--debug-keys").ShouldSucceed();

        Picture open = Picture.Load(workshop);
        Assert.True(FarmWindows.Workshop.IsDrawnIn(open), "the action key in the workshop's zone did not open it: " + FarmWindows.Workshop.Describe(open));
        Assert.True(FarmWindows.GameOver.IsDrawnIn(Picture.Load(dead)), "no game over window after three F9 presses");
        Picture retried = Picture.Load(back);
        Assert.False(FarmWindows.GameOver.IsDrawnIn(retried), "the game over window is still up after the confirm key: " + FarmWindows.GameOver.Describe(retried));
        Assert.False(FarmWindows.Workshop.IsDrawnIn(retried), "a window greets the hero after the retry: " + FarmWindows.Workshop.Describe(retried));

        Assert.Equal(1, SavedProgress.ReadInt(run.DataDir, "axeLV"));
        Assert.Equal(50, SavedProgress.ReadInt(run.DataDir, "Stamina"));
        long left = (SavedProgress.ReadInt(run.DataDir, "Mat5") ?? 0) + (SavedProgress.ReadInt(run.DataDir, "Mat7") ?? 0);
        Assert.True(left > 0, "the axe took the seeded wood and stone, and nothing gathered by the start is left over");
    }

    private static void Press(RunScript script, Device device, double at, string control)
    {
        if (device.Stick)
        {
            script.HoldButton(at, control, Hold);
        }
        else
        {
            script.HoldKey(at, control, Hold);
        }
    }

    private static void Walk(RunScript script, Device device, double at, Vector2 direction, double seconds)
    {
        if (device.Stick)
        {
            script.TiltStick(at, direction, seconds);
            return;
        }

        string key = direction switch
        {
            { X: > 0 } => "D",
            { X: < 0 } => "A",
            { Y: > 0 } => "W",
            _ => "S",
        };
        script.HoldKey(at, key, seconds);
    }
}
