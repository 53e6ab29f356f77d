/*
 * Harvests one node per row with a single hit and compares the whole log with the expected text,
 * colour tags included. A row names its giver, which Place turns into a node and the hit tag that
 * harvests it, while the language and any starting count are stored before the scene is built. A
 * second test places nodes through GrowingNodeProbe and shows that a hit box takes hit points
 * without lighting the outline.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Field;

/// <summary>The log line of a harvest names the item in its own colour, kind by kind and language by language.</summary>
public sealed class HarvestLineTests
{
    public static TheoryData<string, int, int, string?, string> Lines => new()
    {
        // giver, language, stored count (under the key, null: none), count key, exact line
        { "Iron", 1, 0, null, "I got some <color=gray>iron</color>." },
        { "Iron", 2, 0, null, "<color=orange>铁矿石</color>我们已经得到了" },
        { "Iron", 3, 0, null, "<color=orange>철광석</color>을 손에 넣었다" },
        { "Crystal", 0, 0, null, "<color=blue>クリスタル</color>を入手しました" },
        { "Crystal", 3, 0, null, "<color=blue>크리스탈</color>을 손에 넣었다" },
        { "Moon", 1, 0, null, "I got some <color=green>Moon herb</color>." },
        { "Utility", 0, 0, null, "<color=green>万能草</color>を入手しました" },
        { "Wood", 2, 0, null, "<color=green>木头</color>我们已经得到了" },
        { "Stone", 3, 0, null, "<color=green>자갈</color>을 손에 넣었다" },
        { "Stone", 1, 0, null, "I got some <color=green>stone</color>." },
        { "Sheep", 1, 0, null, "I got some <color=brown>wool</color>." },
        { "Cow", 3, 0, null, "<color=brown>생고기</color>를 손에 넣었다" },
        { "Healing", 1, 999, "Mat0", "<color=red>I can't carry any more <color=green>healing herb</color>.</color>" },
        { "Sheep", 2, 999, "Mat4", "<color=red><color=brown>羊毛</color>我不能再持有任何</color>" },
        { "Cow", 0, 999, "Food0", "<color=red><color=brown>生肉</color>はこれ以上持てません!</color>" },
        // A kind the label table has no row for (a bad scene value) still gives its item.
        { "UnknownTree", 1, 3, "Mat6", "I got some ." },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Harvest_logs_the_label_of_its_kind_in_the_word_order_of_the_language(string giver, int language, int stored, string? countKey, string expectedLine)
    {
        var store = new MemorySaveStore();
        SaveKeys.Lang.Write(store, language);
        // Without a key the count starts absent and is not checked at the end; those rows are
        // about the wording only.
        if (countKey is not null)
        {
            store.SetInt(countKey, stored);
        }

        // Both are assigned by the callback while the fixture is being constructed, so they are
        // ready for the hit below.
        string hitTag = string.Empty;
        SceneObject node = null!;
        var farm = new FieldFixture(scene => (hitTag, node) = Place(scene, giver), store);
        // Level 10 makes one hit enough whichever tool the giver needs: a tree, for example, loses
        // 10 x 10 = 100 hit points.
        farm.Hero.m_AxeLV = 10;
        farm.Hero.m_HammerLV = 10;
        farm.Hero.m_nifeLV = 10;

        farm.Hit(node, hitTag);

        // Comparing the full list also fails on a second, unwanted line.
        Assert.Equal([expectedLine], farm.LogLines);
        if (countKey is not null)
        {
            // A stored 3 becomes 4, while 999 stays 999 because the item is refused.
            Assert.Equal(stored < 999 ? stored + 1 : stored, farm.Store.GetInt(countKey));
        }
    }

    [Theory]
    [InlineData("Tree", 1)]
    [InlineData("Tree", 10)]
    [InlineData("Cow", 1)]
    public void A_hit_box_contact_never_lights_the_outline(string kind, int toolLevel)
    {
        // The tree rows cover both outcomes of a contact: level 1 leaves it standing at 90 hit
        // points, level 10 fells it.
        GrowingNodeProbe node = null!;
        var farm = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, kind));
        farm.Hero.m_AxeLV = toolLevel;
        farm.Hero.m_nifeLV = toolLevel;

        // Enter is also how a ready sensor reaches a node, so the hit tag is what must keep the
        // outline dark here.
        farm.Enter(node.Owner, node.HitTag);
        farm.Game.Step();

        // The contact was a real hit (it took hit points), and still it lit nothing.
        Assert.True(node.Growth.HitPoints!.Current < 100);
        Assert.False(node.Growth.Outline!.IsOn);
    }

    /// <summary>
    /// Returns the tag together with the node because a node answers only to the right one.
    /// TREE_TYPE.NUM serves as the kind without a label. A name that has no arm of its own falls
    /// through to the cow, so a new giver needs an arm here as well as a row in Lines.
    /// </summary>
    private static (string HitTag, SceneObject Node) Place(Scene scene, string giver) => giver switch
    {
        "UnknownTree" => (FieldTags.TreeHit, FieldRig.Tree(scene, null, Vector2.Zero, TREE_TYPE.NUM, 0).Owner),
        "Iron" => (FieldTags.RockHit, FieldRig.Rock(scene, null, Vector2.Zero, ROCK_TYPE.IRON, 0).Owner),
        "Crystal" => (FieldTags.RockHit, FieldRig.Rock(scene, null, Vector2.Zero, ROCK_TYPE.CLISTAL, 0).Owner),
        "Healing" => (FieldTags.FarmHit, FieldRig.Plant(scene, null, Vector2.Zero, PLANT_TYPE.IYASI_PLANT, 0).Owner),
        "Moon" => (FieldTags.FarmHit, FieldRig.Plant(scene, null, Vector2.Zero, PLANT_TYPE.TUKIMI_PLANT, 0).Owner),
        "Utility" => (FieldTags.FarmHit, FieldRig.Plant(scene, null, Vector2.Zero, PLANT_TYPE.ALL_PLANT, 0).Owner),
        "Wood" => (FieldTags.FarmHit, FieldRig.Plant(scene, null, Vector2.Zero, PLANT_TYPE.WOOD_S, 0).Owner),
        "Stone" => (FieldTags.FarmHit, FieldRig.Plant(scene, null, Vector2.Zero, PLANT_TYPE.ROCK_S, 0).Owner),
        "Sheep" => (FieldTags.AnimalHit, FieldRigAnimals.Animal(scene, null, Vector2.Zero, ANIMAL_TYPE.SHEEP, 0).Owner),
        _ => (FieldTags.AnimalHit, FieldRigAnimals.Animal(scene, null, Vector2.Zero, ANIMAL_TYPE.COW, 0).Owner),
    };
}
