/*
 * Checks the rows of the bag, workshop and kitchen lists: that they and their parts stay within
 * bounds, that the list's lower edge cuts none in half, and that their buttons follow the
 * language. Each test opens windows through WindowsFixture, which lets the layout settle, and then
 * compares UiBounds, where y grows downwards. Captions and Inside serve these tests as the button
 * search and the tolerant bounds check.
 */
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Scenes.Windows;

public sealed class WindowRowsTests
{
    [Theory]
    [InlineData(ItemWindow.ToggleName, ItemWindow.FoodListName)]
    [InlineData(ItemWindow.ToggleName, ItemWindow.WeponListName)]
    [InlineData(ItemWindow.ToggleName, ItemWindow.MaterialListName)]
    [InlineData(KoubouWindow.ToggleName, KoubouWindow.ListName)]
    [InlineData(CookingWindow.ToggleName, CookingWindowRig.ListName)]
    public void Rows_and_their_parts_lie_inside_the_list(string window, string listName)
    {
        SceneObject root = new WindowsFixture(language: 1).Open(window);
        SceneObject list = root.Descendant(listName)!;
        UiBounds viewport = list.Require<ScrollView>().Viewport;
        IReadOnlyList<SceneObject> rows = list.Require<ScrollView>().Content!.Owner.Children;

        Assert.NotEmpty(rows);
        foreach (SceneObject row in rows)
        {
            UiBounds bounds = row.Require<UiRect>().Bounds;
            // Only left and right are compared, since rows further down a scrolling list may
            // rightly lie below the viewport.
            Assert.True(bounds.Left >= viewport.Left && bounds.Right <= viewport.Right, $"'{row.Name}' is wider than its list.");
            // Walk gives the row itself first, so Skip(1) leaves only its descendants.
            Assert.All(WindowsFixture.Walk(row).Skip(1), part => Assert.True(Inside(part.Require<UiRect>().Bounds, bounds), $"'{part.Name}' sticks out of '{row.Name}'."));
        }
    }

    [Theory]
    [InlineData(ItemWindow.ToggleName, ItemWindow.MaterialListName)]
    [InlineData(KoubouWindow.ToggleName, KoubouWindow.ListName)]
    public void A_list_at_its_top_shows_only_whole_rows(string window, string listName)
    {
        SceneObject root = new WindowsFixture(language: 1).Open(window);
        ScrollView scroll = root.Descendant(listName)!.Require<ScrollView>();
        scroll.VerticalNormalizedPosition = 1f;

        UiBounds viewport = scroll.Viewport;
        var cut = scroll.Content!.Owner.Children.Select(r => r.Require<UiRect>().Bounds)
            .Where(b => b.Top < viewport.Bottom && b.Bottom > viewport.Bottom + 0.5f);

        Assert.Empty(cut);
    }

    [Theory]
    [InlineData(0, "強化", "料理する")]
    [InlineData(1, "LV UP", "COOK")]
    [InlineData(2, "升级", "烹饪")]
    [InlineData(3, "강화", "요리하기")]
    public void Upgrade_and_cook_buttons_speak_the_players_language(int language, string upgrade, string cook)
    {
        var fixture = new WindowsFixture(language);

        Text[] upgrades = Captions(fixture.Open(KoubouWindow.ToggleName), "KoubouUp");
        Text[] cooks = Captions(fixture.Open(CookingWindow.ToggleName), "CookingCook");

        // The exact counts catch rows that are missing or misnamed, which the Assert.All calls
        // below would pass over.
        Assert.Equal(5, upgrades.Length);
        Assert.Equal(4, cooks.Length);
        // The text's Language is compared along with its words, so a right caption tagged with
        // another language still fails.
        Assert.All(upgrades, t => Assert.Equal((upgrade, language), (t.Content, t.Language)));
        Assert.All(cooks, t => Assert.Equal((cook, language), (t.Content, t.Language)));
    }

    /// <summary>
    /// Finds the buttons whose names start with the prefix and takes the text on each one's first
    /// child. Other objects sharing the prefix are dropped by the Button check, and a button whose
    /// first child has no text makes Require fail.
    /// </summary>
    private static Text[] Captions(SceneObject window, string buttonPrefix) =>
        [.. WindowsFixture.Walk(window).Where(o => o.Name.StartsWith(buttonPrefix, StringComparison.Ordinal) && o.Get<Button>() is not null)
            .Select(o => o.Child(0).Require<Text>())];

    /// <summary>
    /// Each edge may stick out by half a unit, which absorbs rounding in the layout: in a row
    /// ending at 300, a part ending at 300.5 passes and one at 301 fails.
    /// </summary>
    private static bool Inside(UiBounds part, UiBounds row) =>
        part.Left >= row.Left - 0.5f && part.Right <= row.Right + 0.5f && part.Top >= row.Top - 0.5f && part.Bottom <= row.Bottom + 0.5f;
}
