/*
 * Wins the last floor of the real "Main" without walking down to it: PUB_Init starts the floor and
 * PUB_DeathCount is called once for each monster. The store is read at the moment the ending
 * opens, and the stamina gauge is checked before and after.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>Winning floor 25 in the real "Main": what the ending finds when it opens, and what it hides.</summary>
public sealed class EndingInMainTests
{
    [Fact]
    public void The_ending_hides_the_huds_stamina_gauge_and_finds_the_end_already_stored()
    {
        var store = new MemorySaveStore();
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Step();
        SceneObject bar = game.Scene.Find(SceneNames.StaminaBar)!;
        Assert.NotNull(bar);
        // Shows that the gauge really holds its slider and text, so hiding this object hides them
        // too.
        Assert.Contains(Descendants(bar), o => o.Get<Slider>() is not null);
        Assert.Contains(Descendants(bar), o => o.Name == "StaminaText");
        Assert.True(bar.ActiveInHierarchy);

        int? endWhenTheEndingOpened = null;
        // Hooked up before the deaths, so the opening cannot be missed. The value stays null if
        // the window does not open, and the final check then fails as it would for an unstored
        // "END".
        ToggleKit.For(game.Scene).Toggles(SceneNames.EndingWindow)[0].Opened += _ => endWhenTheEndingOpened = store.GetInt("END");
        FloorManager last = game.Scene.Find(DungeonNames.MainSequencer)!.Children[^1].Require<FloorManager>();
        last.PUB_Init();
        for (int i = 0; i < last.m_Monsters.Length; i++)
        {
            last.PUB_DeathCount();
        }

        game.Run(FloorManager.EndingDelaySeconds);

        Assert.Equal(1, endWhenTheEndingOpened);
        Assert.False(bar.ActiveInHierarchy);
    }

    /// <summary>
    /// Walks the tree depth first, each child before its own children; the object passed in is left
    /// out.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject obj) =>
        obj.Children.SelectMany(c => Descendants(c).Prepend(c));
}
