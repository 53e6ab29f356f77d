using System.Numerics;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes.Farm;

/// <summary>A new player on the real farm, steered through the input like a player.</summary>
public class FarmPlayTests
{
    private static readonly FarmLayout Map = FarmLayoutParser.LoadFarm();
    private readonly TestGame _game = new(scenes: ThistlewickGame.CreateScenes());

    public FarmPlayTests()
    {
        _game.Store.SetInt("LANG", 1);
        _game.Store.SetInt("First", 1); // the prologue has been read; its window would take the keys
        _game.Load("Main");
        _game.Run(2); // the start-up opens and closes its windows in the first seconds
    }

    private SceneObject Hero => _game.Scene.FindWithTag("Player")!;

    [Fact]
    public void A_new_player_walks_from_the_start_to_the_fallen_wood_and_picks_it_up_by_hand()
    {
        var controller = Hero.Require<MainPlayerController>();
        Assert.Equal(Map.TileCentre(Map.Start.Column, Map.Start.Row), Hero.Position);
        NodeSpot wood = Map.Nodes
            .Where(n => n.Spec.Kind == (int)PLANT_TYPE.WOOD_S && n.Row == Map.Start.Row && n.Column > Map.Start.Column)
            .MinBy(n => n.Column);

        // The action turns to farm as soon as the hero's sensors touch the patch; he walks on until
        // his hands, half a tile ahead, are over the wood's tile.
        _game.Scene.Input.Move = new Vector2(1f, 0f);
        _game.RunUntil(() => Hero.Position.X >= wood.Column - 0.4f, limitSeconds: 3);
        Assert.Equal(PLAYER_ACTION_TYPE.FARM, controller.m_ActionType);
        _game.Scene.Input.Move = Vector2.Zero;
        _game.Step();
        _game.Scene.Input.Press(GameAction.Action);
        Text log = _game.Scene.Find("LogWindow")!.Require<LogWindow>().m_LogText!;
        _game.RunUntil(() => log.Content.Contains("I got some <color=green>wood</color>.", StringComparison.Ordinal), limitSeconds: 2);

        Assert.Equal(1, _game.Store.GetInt("Mat5", 0));
    }

    [Fact]
    public void Walking_east_through_the_open_tree_gate_into_the_door_moves_the_hero_to_the_woods()
    {
        _game.Store.SetInt("GateWoods", 1);
        _game.Load("Main");
        _game.Run(2);
        DoorLink door = Map.Passages.Single(d => d.Name == "ToWoods");
        MapMark arrival = Map.Arrivals.Single(a => a.Name == door.Arrival);
        Hero.Position = Map.TileCentre(door.Column - 6, door.Row);

        _game.Scene.Input.Move = new Vector2(1f, 0f);
        _game.RunUntil(() => Hero.Position == Map.TileCentre(arrival.Column, arrival.Row), limitSeconds: 4);

        Assert.Contains(_game.Audio.Played, p => p.Clip.Name == "move");
    }
}
