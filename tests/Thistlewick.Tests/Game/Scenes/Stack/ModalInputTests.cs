/*
 * Checks that an open window keeps input away from the hero, for the walk keys, the action keys
 * and the HUD's action button. Each test builds its own fixture, turns a window on through f.Kit,
 * steps the game so that it takes hold, and only then sends input. The action key tests first put
 * the hero in the workshop's zone, and one of them runs with no window open to show that the key
 * does work there.
 */
using System.Numerics;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Input;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Scenes.Stack;

public sealed class ModalInputTests
{
    [Theory]
    [MemberData(nameof(MainWindowNames.Each), MemberType = typeof(MainWindowNames))]
    public void While_a_window_is_open_the_walk_keys_do_not_move_the_hero(string window)
    {
        var f = new MainWindowsFixture();
        f.Kit.TurnOn(window);
        f.Step();
        // Read after the step with the window open, so only movement caused by the keys can make
        // the two positions differ.
        Vector2 before = f.Hero.Owner.Position;

        f.Scene.Input.Move = new Vector2(1, 0.5f);
        f.Run(1);

        Assert.Equal(before, f.Hero.Owner.Position);
        Assert.Equal(Vector2.Zero, f.Hero.m_joystick!.Direction);
    }

    [Theory]
    [MemberData(nameof(MainWindowNames.Each), MemberType = typeof(MainWindowNames))]
    public void While_a_window_is_open_the_action_keys_swing_nothing_and_cost_no_stamina(string window)
    {
        var f = new MainWindowsFixture();
        StandInTheWorkshopsZone(f);
        Assert.Equal(PLAYER_ACTION_TYPE.KOUBOU, f.Hero.m_ActionType);
        f.Kit.TurnOn(window);
        f.Step();
        float stamina = f.Hero.m_Sutamina!.Value;

        // Space and Enter press both keys at once, as the default bindings do.
        f.Scene.Input.Press(GameAction.Action);
        f.Scene.Input.Press(GameAction.Confirm);
        f.Step();

        // The press goes to the window's focus (Retry even gives half stamina back): never to a swing.
        Assert.False(f.Hero.m_ActionFrame);
        Assert.True(f.Hero.m_Sutamina!.Value >= stamina, $"Stamina fell from {stamina} to {f.Hero.m_Sutamina!.Value}.");
        // The workshop may be on only if the test itself opened it; for another window, finding it
        // on would mean the key reached the zone's action.
        Assert.Equal(window == KoubouWindow.ToggleName, f.IsOn(KoubouWindow.ToggleName));
    }

    [Fact]
    public void With_no_window_open_the_action_key_opens_the_workshop_of_the_zone()
    {
        var f = new MainWindowsFixture();
        StandInTheWorkshopsZone(f);

        f.Scene.Input.Press(GameAction.Action);
        f.Step();

        Assert.True(f.IsOn(KoubouWindow.ToggleName));
    }

    [Fact]
    public void The_action_button_cannot_be_clicked_while_a_window_is_open()
    {
        var f = new MainWindowsFixture();
        Thistlewick.Runtime.UI.Button action = f.Button("ActionButton");
        Assert.True(action.CanBePressed);

        f.Kit.TurnOn(MainWindowNames.Bag);
        f.Step();

        Assert.False(action.CanBePressed);
        Assert.False(action.Click());
    }

    private static void StandInTheWorkshopsZone(MainWindowsFixture f)
    {
        FarmLayout layout = FarmLayoutParser.LoadFarm();
        ZoneArea zone = layout.Zones.First(z => z.Tag == "KoubouArea");
        f.Hero.Owner.Position = layout.Centre(zone.Tiles);
        // Setting the position does not change the action by itself; the steps let the zone be
        // noticed before the caller presses a key.
        f.Step(5);
    }
}
