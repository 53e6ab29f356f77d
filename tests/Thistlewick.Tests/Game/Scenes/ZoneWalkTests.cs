using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Tests.Game.Scenes;

public class ZoneWalkTests
{
    /// <summary>How far outside an area the hero starts: well beyond its sensors' reach.</summary>
    private const float Approach = 2f;

    private readonly MainSceneFixture _main = new();

    /// <summary>Each area with the side it is walked into from (the map leaves that side open).</summary>
    [Theory]
    [InlineData("TreeArea", -1, 0, PLAYER_ACTION_TYPE.CUT)]
    [InlineData("RockArea", 1, 0, PLAYER_ACTION_TYPE.BRAKE)]
    [InlineData("FarmArea", -1, 0, PLAYER_ACTION_TYPE.FARM)]
    [InlineData("HantArea", 1, 0, PLAYER_ACTION_TYPE.HANT)]
    [InlineData("TentArea", 0, 1, PLAYER_ACTION_TYPE.TENT)]
    [InlineData("KoubouArea", 0, 1, PLAYER_ACTION_TYPE.KOUBOU)]
    [InlineData("CookArea", 0, 1, PLAYER_ACTION_TYPE.COOK)]
    public void Walking_into_an_area_changes_the_action(string tag, int walkX, int walkY, PLAYER_ACTION_TYPE expected)
    {
        var game = _main.Game;
        var hero = game.Scene.FindWithTag("Player")!;
        var controller = hero.Require<MainPlayerController>();
        FarmLayout layout = FarmLayoutParser.LoadFarm();
        ZoneArea zone = layout.Zones.First(z => z.Tag == tag);
        var walk = new Vector2(walkX, walkY);
        Vector2 centre = layout.Centre(zone.Tiles);
        Vector2 halfSize = FarmLayout.Size(zone.Tiles) * 0.5f;

        // The prologue opens on a first start; no walk reaches the hero while a window is open.
        game.Run(MainGameManager.StoryDelay + 0.1);
        ToggleKit.For(game.Scene).CloseAll();
        hero.Position = centre - (walk * (halfSize + new Vector2(Approach)));
        game.Step(5);
        Assert.Equal(PLAYER_ACTION_TYPE.ATTACK, controller.m_ActionType);

        game.Scene.Input.Move = walk;
        game.RunUntil(() => controller.m_ActionType == expected, limitSeconds: 3);
    }
}
