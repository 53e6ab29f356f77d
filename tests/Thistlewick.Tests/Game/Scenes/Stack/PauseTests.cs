/*
 * Checks that the settings window, opened with Back, freezes the dungeon, the door timer and the
 * footsteps, and that closing it lets them go on. Most tests start something, press Back, run the
 * game for a while, assert that nothing moved on, then press Back again and wait for it to resume.
 * EnterFloorOne brings the hero down to the slimes and must run before anything that looks up the
 * floor's monsters.
 */
using System.Numerics;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Scenes.Stack;

public sealed class PauseTests
{
    [Fact]
    public void The_settings_pause_the_slimes_of_floor_one_and_closing_them_lets_the_slimes_strike_again()
    {
        var f = new MainWindowsFixture();
        List<MonsterController> slimes = EnterFloorOne(f);
        // Waiting for a first lost heart proves the slimes can reach the hero; otherwise unchanged
        // hearts during the pause would prove nothing.
        f.RunUntil(() => f.Hero.m_HPcnt < HeroFullHearts(f), limitSeconds: 20);

        f.PressBack();
        Assert.True(f.IsOn(ConfigWindow.ToggleName));
        Assert.True(f.Scene.IsWorldPaused);
        int hearts = f.Hero.m_HPcnt;
        // ToList takes a snapshot. A lazy query would read the positions again at the assert and
        // compare them with themselves.
        List<Vector2> places = slimes.Select(s => s.Owner.Position).ToList();
        f.Run(8);

        Assert.Equal(hearts, f.Hero.m_HPcnt);
        Assert.Equal(places, slimes.Select(s => s.Owner.Position));

        f.PressBack();
        Assert.False(f.Scene.IsWorldPaused);
        f.RunUntil(() => f.Hero.m_HPcnt < hearts, limitSeconds: 20);
    }

    [Fact]
    public void The_floors_door_timer_waits_out_the_pause()
    {
        var f = new MainWindowsFixture();
        List<MonsterController> slimes = EnterFloorOne(f);
        MonsterManager sequencer = f.Scene.Find(DungeonNames.MainSequencer)!.Require<MonsterManager>();
        f.Hero.m_HPcnt = 100;
        foreach (MonsterController slime in slimes)
        {
            slime.PUB_Damege(slime.m_MAXHP);
        }

        f.PressBack();
        // Ten paused seconds are twice the five allowed after the pause, so a timer that kept
        // counting would already have shut the door object off here.
        f.Run(10);
        Assert.True(sequencer.m_NexFloorDoor!.ActiveSelf);

        f.PressBack();
        f.RunUntil(() => !sequencer.m_NexFloorDoor!.ActiveSelf, limitSeconds: 5);
    }

    [Fact]
    public void The_pause_stops_the_walking_heros_footsteps_and_he_walks_on_after_it()
    {
        var f = new MainWindowsFixture();
        Thistlewick.Runtime.Sound.AudioSource steps = f.Scene.Find("Footsteps")!.Require<Thistlewick.Runtime.Sound.AudioSource>();
        f.Scene.Input.Move = new Vector2(1, 0);
        f.Run(0.3);
        Assert.True(steps.IsPlaying);

        f.PressBack();
        f.Run(1);
        Assert.False(steps.IsPlaying);

        f.PressBack();
        f.Run(0.3);
        Assert.True(steps.IsPlaying);
    }

    [Fact]
    public void The_pause_menus_own_buttons_keep_working_its_title_button_leaves_for_the_title()
    {
        var f = new MainWindowsFixture();
        f.PressBack();
        Assert.True(f.Scene.IsWorldPaused);

        f.Button("ConfigTitleButton").Click();

        f.RunUntil(() => f.Scene.Name == "Title", limitSeconds: 5);
    }

    /// <summary>
    /// Hearts on the HUD times the units each one holds: 3 hearts of 4 units would give 12, and
    /// m_HPcnt below that means a hit has landed.
    /// </summary>
    private static int HeroFullHearts(MainWindowsFixture f) => f.Hero.m_HPBody.Length * Thistlewick.Game.Hero.MainPlayerController.m_PICE_MAX_HP;

    private static List<MonsterController> EnterFloorOne(MainWindowsFixture f)
    {
        SceneObject hero = f.Hero.Owner;
        hero.Position = f.Scene.Find("DungeonEntrance")!.Position;
        f.Step();
        // The stairs act after a delay, so the run lasts a tenth of a second longer than it before
        // the floor is searched.
        f.Run(StairsMoveController.MoveDelaySeconds + 0.1);
        List<MonsterController> slimes = f.Scene.Find(DungeonNames.MainSequencer)!.Children[0].Children
            .Select(m => m.Child(0).Require<MonsterController>()).ToList();
        Assert.NotEmpty(slimes);
        // Places the hero 0.6 to the side of the first slime, so the fight starts without a walk.
        hero.Position = slimes[0].Owner.Position + new Vector2(0.6f, 0);
        return slimes;
    }
}
