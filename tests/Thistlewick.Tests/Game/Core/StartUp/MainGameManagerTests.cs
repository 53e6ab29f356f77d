/*
 * Runs the start-up scene through StartUpFixture and checks what the main game manager does over
 * time and from the save. On a first run the windows open, their lists go to the top, the windows
 * close, and the story opens. Other tests cover the captions' language, the debug switches and the
 * loading image. Each case builds a new fixture, changes the store or the manager through its
 * callbacks, and advances the clock with RunTo where timing matters.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;

namespace Thistlewick.Tests.Game.Core.StartUp;

/// <summary>
/// The times in Timeline come in pairs around each change: windows open by 0.10, lists at the top
/// by 0.90, windows closed by 1.40, story open by 1.50. The earlier time of each pair proves that
/// the step does not come too soon.
/// </summary>
public sealed class MainGameManagerTests
{
    /// <summary>Moments around each step of the timeline: settled windows open, lists at the top, story open, "First".</summary>
    public static TheoryData<double, bool, bool, bool, int> Timeline => new()
    {
        { 0.08, false, false, false, 0 },
        { 0.10, true, false, false, 0 },
        { 0.88, true, false, false, 0 },
        { 0.90, true, true, false, 0 },
        { 1.38, true, true, false, 0 },
        { 1.40, false, true, false, 0 },
        { 1.48, false, true, false, 0 },
        { 1.50, false, true, true, 1 },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void The_first_run_opens_settles_and_closes_the_windows_then_opens_the_story(double at, bool windowsOpen, bool listsAtTop, bool storyOpen, int first)
    {
        var f = new StartUpFixture();
        f.RunTo(at);

        foreach (string window in MainGameManager.SettledWindows)
        {
            Assert.Equal(windowsOpen, f.Kit.IsOn(window));
        }

        // A normalized position of 1 is the top of the list and 0 the bottom. The lists stay at
        // the top after their windows close.
        Assert.All(f.Lists, list => Assert.Equal(listsAtTop ? 1f : 0f, list.VerticalNormalizedPosition));
        Assert.Equal(storyOpen, f.Kit.IsOn("StoryWindow"));
        // "First" is still 0 at 1.48 and becomes 1 only when the story opens, which is what keeps
        // the story from opening on later runs.
        Assert.Equal(first, f.Game.Store.GetInt("First", 0));
    }

    [Fact]
    public void A_later_run_settles_the_windows_but_never_opens_the_story()
    {
        var f = new StartUpFixture(store => store.SetInt("First", 1));
        // At 0.1 the windows must already be open; without this check, the closed window at the
        // end could also mean that nothing ran.
        f.RunTo(0.1);
        Assert.True(f.Kit.IsOn("ItemWindow"));
        f.RunTo(5);
        Assert.False(f.Kit.IsOn("StoryWindow"));
        Assert.False(f.Kit.IsOn("ItemWindow"));
    }

    /// <summary>
    /// A missing key (null) and a number outside the languages (9) both give the same Japanese
    /// captions as 0.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "テント", "鍛冶場", "調理場", "アイテム" })]
    [InlineData(0, new[] { "テント", "鍛冶場", "調理場", "アイテム" })]
    [InlineData(1, new[] { "tent", "blacksmith", "kitchen", "ITEM" })]
    [InlineData(2, new[] { "帐篷", "铁匠", "烹饪区", "物品" })]
    [InlineData(3, new[] { "텐트", "대장장이", "조리장", "아이템" })]
    [InlineData(9, new[] { "テント", "鍛冶場", "調理場", "アイテム" })]
    public void Captions_follow_the_stored_language(int? lang, string[] expected)
    {
        var f = new StartUpFixture(store =>
        {
            if (lang is { } value)
            {
                store.SetInt("LANG", value);
            }
        });

        Assert.Equal(expected, f.Captions);
    }

    [Fact]
    public void The_language_switch_forces_the_captions_and_the_stored_language()
    {
        // The store says 0 but the switch asks for Korean, so the switch must win and also
        // overwrite the saved value with 3.
        var f = new StartUpFixture(
            store => store.SetInt("LANG", 0),
            m => (m.m_DEBUG_ChangeLocalize, m.m_DEBUG_langType) = (true, LANGUAGE_TYPE.KO));

        Assert.Equal("텐트", f.Captions[0]);
        Assert.Equal(3, f.Game.Store.GetInt("LANG", 0));
        Assert.Equal(3, f.Manager.m_lang);
    }

    [Fact]
    public void The_material_and_food_switches_fill_every_count()
    {
        var f = new StartUpFixture(configure: m => (m.m_DEBUG_MaterialAll, m.m_DEBUG_FoodAll) = (true, true));
        // The default of -1 makes a key that was never written fail. The ranges cover Mat0 to
        // Mat12 and Food0 to Food4.
        Assert.All(Enumerable.Range(0, 13), i => Assert.Equal(999, f.Game.Store.GetInt("Mat" + i, -1)));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(999, f.Game.Store.GetInt("Food" + i, -1)));
    }

    [Fact]
    public void The_loading_image_is_copied_under_its_anchor_and_removes_itself()
    {
        var f = new StartUpFixture();
        var image = Assert.Single(f.Anchor.Children);
        Assert.Equal(f.Anchor.Position, image.Position);
        Assert.NotNull(image.Get<FadeOut>());

        // The image must be gone as soon as its lifetime is reached, both destroyed and detached
        // from the anchor.
        f.RunTo(FadeOut.Lifetime);
        Assert.True(image.IsDestroyed);
        Assert.Empty(f.Anchor.Children);
    }
}
