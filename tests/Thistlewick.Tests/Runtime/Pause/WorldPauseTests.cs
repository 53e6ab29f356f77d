/*
 * Checks that pausing the world stops steps, timers and tweens of world objects while objects
 * under a UI canvas go on. A world is paused either by turning on a window that has PausesWorld
 * set or by a direct HoldWorld call. The tests put Ticker components in the scene, whose counters
 * show which objects were stepped and whether a delayed call arrived. Fixed steps of 0.02 s link
 * running times to step counts.
 */
using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Pause;

public sealed class WorldPauseTests
{
    [Fact]
    public void A_pausing_window_stops_world_steps_timers_and_tweens_while_the_ui_runs_on_and_all_resume_after()
    {
        var game = new TestGame();
        Ticker world = null!, ui = null!;
        WindowToggle pause = null!;
        SceneObject mover = null!;
        game.Build(scene =>
        {
            world = scene.CreateObject("Monster").Add(new Ticker());
            mover = scene.CreateObject("Mover");
            SceneObject canvas = scene.CreateObject("Canvas");
            canvas.Add(new UiCanvas());
            ui = scene.CreateObject("Gauge", canvas).Add(new Ticker());
            SceneObject window = scene.CreateObject("Settings", canvas);
            pause = window.Add(new WindowToggle { ToggleName = "Settings", PausesWorld = true });
            // Starts closed, so the pause begins only when the toggle is turned on.
            window.SetActive(false);
        });
        world.CallLater(nameof(Ticker.Ring), 0.5f);
        Tweening.MoveTo(mover, new Vector2(10, 0), 1f, world).SetEase(Ease.Linear);
        // Lets the timer and the tween get part of the way, so the pause catches both in mid-run.
        game.Run(0.2);

        pause.TurnOn();
        (int worldSteps, int uiSteps, Vector2 at) = (world.Steps, ui.Steps, mover.Position);
        game.Run(3);

        Assert.True(game.Scene.IsWorldPaused);
        Assert.Equal(worldSteps, world.Steps);
        Assert.Equal(0, world.Rings);
        Assert.Equal(at, mover.Position);
        // Three seconds at 50 steps a second make 150.
        Assert.Equal(uiSteps + 150, ui.Steps);

        pause.TurnOff();
        // About 0.3 s of the timer were left when the pause began.
        game.Run(0.24);
        Assert.Equal(0, world.Rings);
        // The 0.24 s above left about 0.06 s, so the ring falls due within this 0.1 s and comes
        // just once.
        game.Run(0.1);
        Assert.Equal(1, world.Rings);
        Assert.False(game.Scene.IsWorldPaused);
        Assert.True(world.Steps > worldSteps);
        // The tween had about 0.8 s left at the pause, so it has surely reached its end by now.
        game.Run(1);
        Assert.Equal(new Vector2(10, 0), mover.Position);
    }

    [Fact]
    public void A_window_that_does_not_pause_leaves_the_world_running()
    {
        var game = new TestGame();
        Ticker world = null!;
        WindowToggle bag = null!;
        game.Build(scene =>
        {
            world = scene.CreateObject("Hero").Add(new Ticker());
            SceneObject window = scene.CreateObject("Bag");
            // PausesWorld is left at its default, which must not hold the world.
            bag = window.Add(new WindowToggle { ToggleName = "Bag" });
            window.SetActive(false);
        });

        bag.TurnOn();
        int before = world.Steps;
        game.Step(10);

        Assert.False(game.Scene.IsWorldPaused);
        Assert.Equal(before + 10, world.Steps);
    }

    [Fact]
    public void While_paused_what_runs_follows_where_an_object_stands_now_under_a_canvas_or_not()
    {
        var game = new TestGame();
        Ticker ticker = null!;
        SceneObject canvas = null!, holder = null!;
        game.Build(scene =>
        {
            holder = scene.CreateObject("Holder");
            ticker = scene.CreateObject("Ticker", holder).Add(new Ticker());
            canvas = scene.CreateObject("Canvas");
            canvas.Add(new UiCanvas());
        });
        // The test object itself stands as the holder, and the hold lasts for the rest of the
        // test.
        game.Scene.HoldWorld(this);

        game.Step(3);
        Assert.Equal(0, ticker.Steps);
        ticker.Owner.SetParent(canvas);
        game.Step(3);
        Assert.Equal(3, ticker.Steps);
        ticker.Owner.SetParent(holder);
        game.Step(3);
        Assert.Equal(3, ticker.Steps);
        // Turning an existing ancestor into a canvas counts as much as moving under one, so the
        // count goes from 3 to 6.
        holder.Add(new UiCanvas());
        game.Step(3);
        Assert.Equal(6, ticker.Steps);
    }

    private sealed class Ticker : Component
    {
        public int Steps { get; private set; }
        public int Rings { get; private set; }

        /// <summary>
        /// Called by name through CallLater, so it needs to keep a form that call can find.
        /// </summary>
        public void Ring() => Rings++;

        protected internal override void OnPhysicsStep(float dt) => Steps++;
    }
}
