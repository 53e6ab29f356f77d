/*
 * Checks the texts the item bag shows in four languages, chosen by the stored LANG value: 0
 * Japanese, 1 English, 2 Chinese and 3 Korean. Each test seeds the save store through the
 * fixture's callback, so the language and the item keys are passed in before the bag is read, and
 * then looks up the row whose index is the enum value. The food test reads a bag that it has not
 * opened, while the frame, material and equipment tests open it first.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

public class ItemBagLabelTests
{
    /// <summary>
    /// Rows 0 and 2 expect the same meat name, 生肉, so the name alone can't tell Japanese from
    /// Chinese; the other texts and the Language check do.
    /// </summary>
    [Theory]
    [InlineData(0, "アイテム袋", "食料", "道具", "素材", "所持数:0", "生肉")]
    [InlineData(1, "ITEM BAG", "food", "tool", "mtl", "num:0", "fresh meat")]
    [InlineData(2, "物品袋", "食品", "工具", "材料", "拥有的数量:0", "生肉")]
    [InlineData(3, "아이템 가방", "음식", "도구", "소재", "소지 수:0", "생고기")]
    public void Frame_texts_follow_the_stored_language(int lang, string title, string food, string tool, string mtl, string count, string meat)
    {
        var bag = new ItemBagFixture(s => s.SetInt("LANG", lang));
        bag.Open();

        Assert.Equal(title, bag.Window.m_TitleText!.Content);
        Assert.Equal([food, tool, mtl], [bag.Window.m_FoodTabText!.Content, bag.Window.m_WeponTabText!.Content, bag.Window.m_MaterialTabText!.Content]);
        Assert.Equal(count, bag.FoodCount(FOOD_TYPE.FRASH_MEAT).Content);
        Assert.Equal(meat, bag.Window.m_FoodNameText[0].Content);
        Assert.Equal(lang, bag.Window.m_FoodExpText[0].Language);
    }

    [Theory]
    [InlineData(1, FOOD_TYPE.STEAKE, "grill meat", "Meat that tastes better when it has been cooked.\nRecovers 50% of stamina gauge.")]
    [InlineData(1, FOOD_TYPE.GIGA_POSION, "giga-potion", "Recovers 8 hearts.")]
    [InlineData(0, FOOD_TYPE.MEGA_POSION, "メガポーション", null)]
    [InlineData(2, FOOD_TYPE.GIGA_POSION, "巨大的药水", null)]
    [InlineData(3, FOOD_TYPE.POSION, "물약", null)]
    public void Food_rows_show_their_names_and_descriptions(int lang, FOOD_TYPE food, string name, string? englishDescription)
    {
        // There is no Open call here, so food names and descriptions must already be filled in
        // once the fixture is built.
        var bag = new ItemBagFixture(s => s.SetInt("LANG", lang));

        Assert.Equal(name, bag.Window.m_FoodNameText[(int)food].Content);
        // A null description means that only the name is checked, as in the rows for languages 0,
        // 2 and 3.
        if (englishDescription is not null)
        {
            Assert.Equal(englishDescription, bag.Window.m_FoodExpText[(int)food].Content);
        }
    }

    [Theory]
    [InlineData(1, MATERIAL_TYPE.IRON, "iron", "Hard ore.\nIt is used to create tools.")]
    [InlineData(1, MATERIAL_TYPE.WOOL, "wool", "Fluffy wool.\nIt can be used to rest in a tent.")]
    [InlineData(1, MATERIAL_TYPE.TUKIMI_PLANT, "Moon herb", "Strongly bitter leaves.\nIt is used to create potions.")]
    [InlineData(0, MATERIAL_TYPE.IRON, "鉄鉱石", null)]
    [InlineData(2, MATERIAL_TYPE.MN_SKIN, "恶魔的皮肤", null)]
    [InlineData(3, MATERIAL_TYPE.DARK_CRYSTAL, "어둠의 결정", null)]
    public void Found_materials_show_their_names_without_colour(int lang, MATERIAL_TYPE material, string name, string? englishDescription)
    {
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("LANG", lang);
            // The key is "Mat" plus the enum number. A material without its key is listed as ???,
            // so the count of 5 is what brings out the name and description.
            s.SetInt("Mat" + (int)material, 5);
        });
        bag.Open();

        Assert.Equal(name, bag.Window.m_MatNameText[(int)material].Content);
        if (englishDescription is not null)
        {
            Assert.Equal(englishDescription, bag.Window.m_MatExpText[(int)material].Content);
        }
    }

    [Theory]
    [InlineData(1, TOOL_TYPE.SWORD, "Brave Sword", "Can deal damage to Monster.\nIncreasing the level increases the amount of damage.")]
    [InlineData(1, TOOL_TYPE.MAIL, "Brave Armor", "It can reduce the damage.\nIncreases defense/heart as you level up.")]
    [InlineData(1, TOOL_TYPE.MANT, "Cloak of Wind", "Increases movement speed.\n<color=green>Tap here to equip.</color>")]
    [InlineData(1, TOOL_TYPE.MASK, "??? mask.", "Not sure what it's good for.\n<color=green>Tap here to equip.</color>")]
    [InlineData(0, TOOL_TYPE.MANT, "風のマント", null)]
    [InlineData(2, TOOL_TYPE.MAIL, "勇敢者的盔甲", null)]
    [InlineData(3, TOOL_TYPE.SWORD, "용사의 검", null)]
    public void Owned_equipment_shows_its_name_and_description(int lang, TOOL_TYPE tool, string name, string? englishDescription)
    {
        // The cloak and mask rows depend on the stored MANT and MASK flags, the sword and armour
        // rows on the hero's Levels. Seeding both lets one test body serve either kind of row.
        var bag = new ItemBagFixture(s =>
        {
            s.SetInt("LANG", lang);
            s.SetInt("MANT", 1);
            s.SetInt("MASK", 1);
        }, hero: h => Array.Fill(h.Levels, 3));
        bag.Open();

        Assert.Equal(name, bag.Window.m_ToolNameText[(int)tool].Content);
        if (englishDescription is not null)
        {
            Assert.Equal(englishDescription, bag.Window.m_ToolExpText[(int)tool].Content);
        }
    }
}
