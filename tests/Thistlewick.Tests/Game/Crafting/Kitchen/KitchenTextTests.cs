/*
 * Checks what the kitchen window and the bag write on screen, using a KitchenFixture whose store
 * is filled before the scene is built. Text is compared after the window has been opened, and the
 * bag's widget is read before and after cooking to show when it is refreshed.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Tests.Game.Crafting.Kitchen;

/// <summary>The kitchen's texts in every language, its own text tables, and the bag's widgets after cooking.</summary>
public sealed class KitchenTextTests
{
    public static TheoryData<int, string, string, string, string, string[], string> Languages { get; } = new()
    {
        { 0, "調理場", "所持数:", "[必要素材]\n", "生肉", ["焼いた肉", "ポーション", "メガポーション", "ギガポーション"], "<color=red>これ以上持てません!</color>" },
        { 1, "kitchen", "num:", "[Materials]\n", "fresh meat", ["grill meat", "potion", "mega-potion", "giga-potion"], "<color=red>I can't hold it any longer.!</color>" },
        { 2, "烹饪区", "拥有的数量:", "[所需材料]\n", "生肉", ["烤肉", "药水", "巨型药水", "巨大的药水"], "<color=red>我再也忍不住了!</color>" },
        { 3, "조리장", "소지 수:", "[필요 소재]\n", "생고기", ["구운 고기", "물약", "메가 물약", "기가 물약"], "<color=red>더 이상 가질 수 없습니다!</color>" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Window_speaks_the_stored_language(
        int language, string title, string have, string heading, string meat, string[] dishes, string full)
    {
        // Two pieces of raw meat cover row 0's first material, so it reads "x 1(2)" uncoloured and
        // the red tag starts at the next one, which is missing. Twenty potions put row 1 at its
        // limit, so the count turns red and the full message replaces the recipe.
        var kitchen = new KitchenFixture(game =>
        {
            game.Store.SetInt("Food0", 2);
            game.Store.SetInt("Food2", 20);
        }, language: language);
        kitchen.Open();

        Assert.Equal(title, kitchen.Window.m_TitleText!.Content);
        Assert.Equal(dishes, Enumerable.Range(0, 4).Select(kitchen.Name));
        Assert.StartsWith(heading + meat + " x 1(2) <color=red>", kitchen.Recipe(0), StringComparison.Ordinal);
        // "Food0" holds raw meat, so owning two of it still leaves the grilled meat count at 0.
        Assert.Equal(have + "0", kitchen.Have(0));
        Assert.Equal(have + "<color=red>20</color>", kitchen.Have(1));
        Assert.Equal(full, kitchen.Recipe(1));
    }

    [Fact]
    public void Recipe_lines_use_the_windows_own_heading_and_meat_name()
    {
        // Three wood and no meat give one short and one covered material in a single recipe: the
        // meat part is red, the wood part plain.
        var kitchen = new KitchenFixture(game => game.Store.SetInt("Mat5", 3));
        // Both texts are replaced before Open, so the recipe composed on opening has to read them
        // from the window's fields.
        kitchen.Window.m_ExpCommonMes = new LocalizedText("見出し\n", "Needs:\n", "标题\n", "제목\n");
        kitchen.Window.m_meatName = new LocalizedText("肉", "raw cut", "肉", "고기");
        kitchen.Open();

        Assert.Equal("Needs:\n<color=red>raw cut x 1(0) </color>wood x 3(3)", kitchen.Recipe(0));
    }

    [Fact]
    public void Cooking_leaves_the_bags_count_widget_until_the_bag_opens_again()
    {
        // Three of "Mat0" are enough to cook one potion.
        var kitchen = new KitchenFixture(game => game.Store.SetInt("Mat0", 3));
        var toggles = ToggleKit.For(kitchen.Game.Scene);
        // Opening the bag once writes "num:0" into its widget, which gives the later comparison a
        // known old text.
        toggles.TurnOn("ItemWindow");
        var potions = kitchen.Bag!.m_FoodHaveText[(int)FOOD_TYPE.POSION];
        Assert.Equal("num:0", potions.Content);
        toggles.TurnOff("ItemWindow");

        kitchen.Open();
        kitchen.PressCook(1);

        // The bag's number rises at once while its widget keeps the old text; opening the bag
        // again brings the two together.
        Assert.Equal(1, kitchen.Bag.m_posionNum);
        Assert.Equal("num:0", potions.Content);

        toggles.TurnOn("ItemWindow");

        Assert.Equal("num:1", potions.Content);
    }
}
