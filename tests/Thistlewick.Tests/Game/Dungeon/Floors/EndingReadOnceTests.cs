/*
 * Plays through the ending with key presses and checks which window is on top afterwards. Each
 * test begins with WonTheLastFloor, which returns a game with the ending just opened; ReadPage
 * then turns the pages until the end screen takes over. Press gives the scene one key and one step
 * to react to it, and FocusFrames draws the scene into a recorder to find out what is visible.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>
/// The ending in the real "Main", as a player meets it with the keys: it is read once, so Back
/// never skips it, and the end screen after it is a window of its own that nothing under it
/// (the bag, the hero) reads keys through.
/// </summary>
public sealed class EndingReadOnceTests
{
    [Fact]
    public void Back_on_the_ending_pages_neither_closes_them_nor_starts_the_end_screen()
    {
        TestGame game = WonTheLastFloor();
        EndingWindow ending = game.Scene.Find(SceneNames.EndingWindow)!.Require<EndingWindow>();

        for (int page = 0; page < TypewriterWindow.PageCount; page++)
        {
            // Waits out the button's lock first, so a Back that does nothing is refused for being
            // Back, not for coming too early.
            game.Run(0.6);
            Press(game, GameAction.Back);
            Assert.True(ToggleKit.For(game.Scene).IsOn(SceneNames.EndingWindow), $"Back closed the ending on page {page + 1}.");
            Assert.False(ToggleKit.For(game.Scene).IsOn(SceneNames.EndScreen));
            Assert.Equal(page, ending.m_MesCnt);
            // The page is turned only after the checks. On the last pass this closes the ending
            // and brings up the end screen, which the checks below the loop rely on.
            ReadPage(game, ending);
        }

        Assert.False(ToggleKit.For(game.Scene).IsOn(SceneNames.EndingWindow));
        Assert.Equal(SceneNames.EndScreen, ToggleKit.For(game.Scene).Top?.ToggleName);
    }

    [Fact]
    public void On_the_end_screen_the_bag_keys_open_nothing_and_eat_nothing_and_back_does_not_take_it_away()
    {
        TestGame game = WonTheLastFloor(store =>
        {
            // NUM serves as the number of foods, so every food from 0 to NUM - 1 gets 13, and one
            // eaten by mistake would show as a lower number.
            for (int food = 0; food < (int)FOOD_TYPE.NUM; food++)
            {
                store.SetInt("Food" + food, 13);
            }
        });
        EndingWindow ending = game.Scene.Find(SceneNames.EndingWindow)!.Require<EndingWindow>();
        for (int page = 0; page < TypewriterWindow.PageCount; page++)
        {
            ReadPage(game, ending);
        }

        game.Run(15);
        // In this order the keys would open the bag, move down in it and use something, if they
        // got through. The steps between them give each key time to take effect before the next.
        foreach (GameAction key in new[] { GameAction.OpenBag, GameAction.NavigateDown, GameAction.NavigateDown, GameAction.Action, GameAction.FocusNext, GameAction.Back, GameAction.NavigateDown })
        {
            Press(game, key);
            game.Step(3);
        }

        Assert.False(ToggleKit.For(game.Scene).IsOn(SceneNames.ItemWindow));
        Assert.Equal(SceneNames.EndScreen, ToggleKit.For(game.Scene).Top?.ToggleName);
        Assert.All(Enumerable.Range(0, (int)FOOD_TYPE.NUM), food => Assert.Equal(13, game.Store.GetInt("Food" + food, 0)));
        Assert.Equal("Main", game.Scene.Name);
    }

    [Fact]
    public void Leaving_for_the_title_the_title_buttons_focus_frame_goes_under_the_loading_image()
    {
        TestGame game = WonTheLastFloor();
        EndingWindow ending = game.Scene.Find(SceneNames.EndingWindow)!.Require<EndingWindow>();
        for (int page = 0; page < TypewriterWindow.PageCount; page++)
        {
            ReadPage(game, ending);
        }

        game.Run(15);
        // The frame has to be seen here first, or finding none after the key would prove nothing.
        Assert.NotEmpty(FocusFrames(game));

        Press(game, GameAction.Confirm);
        game.Run(0.5);

        // Still in "Main", so the frame is gone because of what is drawn there and not because the
        // scene has changed.
        Assert.Equal("Main", game.Scene.Name);
        Assert.Empty(FocusFrames(game));
    }

    [Fact]
    public void The_floor_counter_goes_with_the_stamina_gauge_when_the_ending_opens()
    {
        TestGame game = WonTheLastFloor();

        SceneObject counter = game.Scene.Find("DungeonFloorCount")!;
        // WonTheLastFloor has already asserted that the counter was showing before the deaths, so
        // hidden here means that the ending hid it.
        Assert.False(counter.ActiveInHierarchy);
    }

    /// <summary>A "Main" past its start-up, the hero on floor 25 with its monsters just fallen and the ending open.</summary>
    internal static TestGame WonTheLastFloor(Action<ISaveStore>? prepare = null)
    {
        var store = new MemorySaveStore();
        store.SetInt("First", 1);
        store.SetInt("Second", 1);
        // Runs after the defaults, so a caller can overwrite them, and before the scene loads, so
        // the start-up sees the caller's values.
        prepare?.Invoke(store);
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load("Main");
        game.Run(2);
        DungeonSequencer sequencer = game.Scene.Find(DungeonNames.MainSequencer)!.Require<DungeonSequencer>();
        sequencer.PUB_1stFloor();
        // Starts at 1 because PUB_1stFloor has already opened the first floor: 25 groups need 24
        // moves down. The sequencer is called directly, so no floor on the way has to be cleared.
        for (int floor = 1; floor < sequencer.m_FloorMonster.Length; floor++)
        {
            sequencer.PUB_NextFloor();
        }

        FloorManager last = sequencer.m_FloorMonster[^1]!.Require<FloorManager>();
        game.Step();
        Assert.True(game.Scene.Find("DungeonFloorCount")!.ActiveInHierarchy);
        // The floor counts deaths against its monsters, so one call for each of them wins it.
        for (int i = 0; i < last.m_Monsters.Length; i++)
        {
            last.PUB_DeathCount();
        }

        game.Run(FloorManager.EndingDelaySeconds + 0.1);
        Assert.Equal(SceneNames.EndingWindow, ToggleKit.For(game.Scene).Top?.ToggleName);
        return game;
    }

    /// <summary>Completes the page and turns it with the confirm key, waiting out the button's lock each time.</summary>
    private static void ReadPage(TestGame game, EndingWindow ending)
    {
        // One confirm may only complete the text and the next turn the page, hence the repeat. It
        // stops when the page number changes, or when m_StoryOn goes false, as after the last
        // page; the limit of 4 keeps a stuck page from looping for ever.
        int page = ending.m_MesCnt;
        for (int press = 0; press < 4 && ending.m_MesCnt == page && ending.m_StoryOn; press++)
        {
            game.Run(0.6);
            Press(game, GameAction.Confirm);
        }
    }

    /// <summary>
    /// Recognises a frame by its colour among the rectangles of the UI layer, so another UI
    /// rectangle of that colour would be counted as well.
    /// </summary>
    private static List<RecordedDraw> FocusFrames(TestGame game)
    {
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);
        return sink.InLayer(DrawLayer.Ui).Where(d => d.Rect is { } r && r.Colour == FocusFrame.Colour).ToList();
    }

    private static void Press(TestGame game, GameAction key)
    {
        game.Scene.Input.Press(key);
        game.Step();
    }
}
