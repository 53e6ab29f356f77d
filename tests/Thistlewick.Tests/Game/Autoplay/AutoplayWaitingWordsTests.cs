/*
 * Checks the texts the autoplayer shows the player, on the Main scene run without a window. Farm
 * starts a game from a small save in memory, and the tests then change that scene by cutting trees
 * or moving between dungeon floors. RegrowthWait finds what comes back first and formats the time,
 * WaitingCaption puts the sentence into the scene, and Whereabouts names the hero's place.
 * Language is an index passed to these calls: 0 Japanese, 1 English, 2 Chinese, 3 Korean.
 */
using Thistlewick.Game.Autoplay;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// What the autoplayer says in the window: what it stands waiting for on the farm and how long
/// that takes, in the player's language, and where the hero was when the player took over.
/// </summary>
public sealed class AutoplayWaitingWordsTests
{
    /// <summary>
    /// The expected openings stop just before the time, which depends on the tree's interval.
    /// </summary>
    [Theory]
    [InlineData(0, "木材が再生するのを待っています（あと")]
    [InlineData(1, "Waiting for the wood to grow back (")]
    [InlineData(2, "正在等待木头再生（还剩")]
    [InlineData(3, "목재 재생을 기다리는 중 (남은 시간 ")]
    public void Waiting_for_a_cut_tree_names_its_wood_and_the_time_left_in_the_players_language(int language, string opening)
    {
        TestGame game = Farm(language);
        MainPlayerController hero = game.Scene.FindWithTag(SceneNames.PlayerTag)!.Require<MainPlayerController>();
        FieldTarget[] woods = [.. FieldTarget.All(game.Scene).Where(t => t.Gives == MATERIAL_TYPE.WOOD)];
        // With no wood left standing, the wait has to come from a tree that is growing back.
        foreach (FieldTarget tree in woods)
        {
            tree.Node.Growth!.CutDown();
        }

        game.Run(25);
        var wants = new FarmWants(new HashSet<MATERIAL_TYPE> { MATERIAL_TYPE.WOOD }, Meat: false);

        (string what, float seconds) = RegrowthWait.Soonest(game.Scene, hero, wants, language)!.Value;
        // Soonest answers for the first tree to return, so the shortest interval counts. After
        // Run(25) about interval - 25 should be left, and the range allows 15 either way.
        int interval = woods.Min(t => t.Node.Growth!.Clock.IntervalSeconds);
        Assert.InRange(seconds, interval - 40f, interval - 10f);

        var caption = new WaitingCaption();
        caption.Show(game.Scene, string.Format(System.Globalization.CultureInfo.InvariantCulture, AutoplayWords.WaitingForRegrowth[language], what, RegrowthWait.Clock(seconds)), language);
        Assert.StartsWith(opening, caption.Shown, StringComparison.Ordinal);
        Assert.True(game.Scene.Find(WaitingCaption.ObjectName)!.IsBelow(game.Scene.Find(SceneNames.HudCanvas)!));
        caption.Hide();
        Assert.Null(caption.Shown);
    }

    [Fact]
    public void With_nothing_wanted_growing_there_is_no_time_to_give()
    {
        TestGame game = Farm(1);
        MainPlayerController hero = game.Scene.FindWithTag(SceneNames.PlayerTag)!.Require<MainPlayerController>();

        // No tree was cut here, so the answer must be null, not a wait of zero.
        Assert.Null(RegrowthWait.Soonest(game.Scene, hero, new FarmWants(new HashSet<MATERIAL_TYPE> { MATERIAL_TYPE.WOOD }, Meat: false), 1));
    }

    /// <summary>
    /// Seconds take two digits and minutes are not padded: 65 is 1:05. A started second counts as
    /// whole, so 0.2 reads 0:01, and a time already past stops at 0:00.
    /// </summary>
    [Theory]
    [InlineData(65f, "1:05")]
    [InlineData(0.2f, "0:01")]
    [InlineData(-3f, "0:00")]
    [InlineData(600f, "10:00")]
    public void The_wait_reads_in_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, RegrowthWait.Clock(seconds));

    [Fact]
    public void The_takeover_names_the_farm_the_floor_of_either_dungeon_or_the_title()
    {
        TestGame game = Farm(1);
        Assert.Equal("on the farm", Whereabouts.Of(game.Scene, 1));

        DungeonSequencer main = game.Scene.Find(DungeonNames.MainSequencer)!.Require<DungeonSequencer>();
        main.PUB_1stFloor();
        // PUB_1stFloor stands on floor 1, so 24 further calls lead to floor 25.
        for (int floor = 1; floor < 25; floor++)
        {
            main.PUB_NextFloor();
        }

        Assert.Equal("on floor 25 of the dungeon", Whereabouts.Of(game.Scene, 1));
        Assert.Equal("ダンジョンの25階で", Whereabouts.Of(game.Scene, 0));

        // The same scene serves both dungeons, so the main one is left and its last m_FloorMonster
        // entry switched off before the hidden one is entered.
        main.PUB_ExitDungeon();
        main.m_FloorMonster[^1]!.SetActive(false);
        DungeonSequencer hidden = game.Scene.Find(DungeonNames.HiddenSequencer)!.Require<DungeonSequencer>();
        hidden.PUB_1stFloor();
        hidden.PUB_NextFloor();
        Assert.Equal("on floor 2 of the hidden dungeon", Whereabouts.Of(game.Scene, 1));

        Assert.Equal("on the title screen", Whereabouts.Of(null, 1));
    }

    /// <summary>
    /// The save must be filled before the game is built and Main loaded, because the scene starts
    /// from it. Run(2) then steps the scene before a test looks at it.
    /// </summary>
    private static TestGame Farm(int language)
    {
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        store.SetInt("Second", 1);
        store.SetInt("LANG", language);
        store.SetInt("axeLV", 1);
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Run(2);
        return game;
    }
}
