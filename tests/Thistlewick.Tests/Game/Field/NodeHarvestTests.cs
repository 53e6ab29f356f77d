/*
 * Follows a node from its first hit to the harvest: its own tool takes hit points, and the hit
 * that brings them to zero or below adds one item, logs a line, stores a time and leaves the node
 * translucent and passable. Tests on exact values use the tree and rock controllers, and the rule
 * shared by several kinds goes through GrowingNodeProbe. Tool levels are set on the hero after the
 * fixture is built and before the hit.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Main.Field;

namespace Thistlewick.Tests.Game.Field;

public sealed class NodeHarvestTests
{
    private const string SqWoodEn = "<color=orange>sq wood</color>";

    [Theory]
    // axe level, hit points after each hit; the last one fells the tree
    [InlineData(1, new[] { 90, 80, 70, 60, 50, 40, 30, 20, 10, 0 })]
    [InlineData(3, new[] { 70, 40, 10, -20 })]
    [InlineData(10, new[] { 0 })]
    public void Tree_loses_ten_hit_points_per_axe_level_and_falls_at_zero(int axeLevel, int[] hitPoints)
    {
        // At level 3 a hit takes 30, so 100 runs 70, 40, 10, -20. The overshoot stays in m_HP,
        // while the gauge is held at 0.
        TreeController tree = null!;
        var farm = new FieldFixture(scene => tree = FieldRig.Tree(scene, null, Vector2.Zero, TREE_TYPE.TREE, 0));
        farm.Hero.m_AxeLV = axeLevel;

        for (int i = 0; i < hitPoints.Length; i++)
        {
            // Checked before each hit, so a tree that falls early fails here and not only at the
            // end.
            Assert.True(tree.Growth!.IsFull);
            farm.Hit(tree.Owner, FieldTags.TreeHit);
            Assert.Equal(hitPoints[i], tree.m_HP);
            Assert.Equal(Math.Max(0, hitPoints[i]), tree.m_HPGage!.Value);
        }

        Assert.False(tree.Growth!.IsFull);
        // One item per felled tree, however many hits it took or how far the last one went below
        // zero.
        Assert.Equal(1, SaveKeys.Material(MATERIAL_TYPE.SQ_WOOD).Read(farm.Store));
    }

    [Theory]
    [InlineData(100, 2, 5)]
    [InlineData(50, 2, 3)]
    [InlineData(30, 10, 1)]
    public void Rock_falls_after_its_own_hit_points_at_ten_per_hammer_level(int maxHp, int hammerLevel, int hitsToFall)
    {
        // With 50 hit points and hammer level 2, each hit takes 20: 30, 10, -10, so the third one
        // fells the rock.
        RockController rock = null!;
        var farm = new FieldFixture(scene => rock = FieldRig.Rock(scene, null, Vector2.Zero, ROCK_TYPE.CLISTAL, 1, maxHp: maxHp));
        farm.Hero.m_HammerLV = hammerLevel;
        // A level 10 axe would be worth 100 hit points a hit, so the tree hits mixed in below
        // would fell the rock at once if they counted.
        farm.Hero.m_AxeLV = 10;

        for (int i = 1; i < hitsToFall; i++)
        {
            farm.Hit(rock.Owner, FieldTags.RockHit);
            farm.Hit(rock.Owner, FieldTags.TreeHit);
        }

        // One hammer hit short of the end the rock must still stand; the next one alone brings it
        // down.
        Assert.True(rock.Growth!.IsFull);
        farm.Hit(rock.Owner, FieldTags.RockHit);
        Assert.False(rock.Growth.IsFull);
        Assert.Equal(1, SaveKeys.Material(MATERIAL_TYPE.CRYSTAL).Read(farm.Store));
    }

    /// <summary>
    /// A missing count behaves like 0 and becomes 1, and 998 may still reach 999. From 999 on
    /// nothing is added, and a count already above the limit, such as 1200, is kept and not cut
    /// back.
    /// </summary>
    public static TheoryData<int?, int, int, string> Counts => new()
    {
        { null, 1, 1, "I got some " + SqWoodEn + "." },
        { 0, 1, 1, "I got some " + SqWoodEn + "." },
        { 998, 1, 999, "I got some " + SqWoodEn + "." },
        { 999, 1, 999, "<color=red>I can't carry any more " + SqWoodEn + ".</color>" },
        { 1200, 1, 1200, "<color=red>I can't carry any more " + SqWoodEn + ".</color>" },
        { 5, 0, 6, "<color=orange>角木材</color>を入手しました" },
        { 999, 0, 999, "<color=red><color=orange>角木材</color>はこれ以上持てません!</color>" },
        { 999, 3, 999, "<color=red><color=orange>각목</color>은 더 이상 가질 수 없습니다</color>" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Harvest_counts_by_the_999_rule_and_logs_the_exact_line(int? stored, int language, int expectedCount, string expectedLine)
    {
        var count = SaveKeys.Material(MATERIAL_TYPE.SQ_WOOD);
        var store = new Thistlewick.Runtime.Storage.MemorySaveStore();
        SaveKeys.Lang.Write(store, language);
        // A null row writes nothing, so the key is truly absent and not merely zero.
        if (stored is int n)
        {
            count.Write(store, n);
        }

        TreeController tree = null!;
        var farm = new FieldFixture(scene => tree = FieldRig.Tree(scene, null, Vector2.Zero, TREE_TYPE.TREE, 4, itemSprite: "mat_6"), store);
        farm.Hero.m_AxeLV = 10;

        farm.Hit(tree.Owner, FieldTags.TreeHit);

        Assert.Equal(expectedCount, count.Read(farm.Store));
        Assert.Equal([expectedLine], farm.LogLines);
        // The 4 is the number the tree was built with. This and the checks below hold for the
        // refused rows too: a full count still uses up the tree, stamps its timer and shows the
        // pickup.
        Assert.Equal(SaveTimestamp.Format(FieldFixture.Start), SaveKeys.TreeTimer(0, 4).Read(farm.Store));
        Assert.Equal(["mat_6"], farm.Pickups);
        Assert.False(tree.Growth!.IsFull);
        Assert.Equal(Vector3.Zero, tree.m_Body!.LocalScale);
    }

    [Theory]
    [InlineData("Plant")]
    [InlineData("Rock")]
    [InlineData("Tree")]
    public void Harvested_node_turns_translucent_and_lets_the_hero_through(string kind)
    {
        GrowingNodeProbe node = null!;
        var farm = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, kind));
        farm.Hero.m_AxeLV = 10;
        farm.Hero.m_HammerLV = 10;
        // Pins the colour before the hit, so the change below is the harvest's doing.
        Assert.Equal(NodeTint.Opaque, node.Sprite.Color);

        farm.Hit(node.Owner, node.HitTag);

        Assert.Equal(NodeTint.Translucent, node.Sprite.Color);
        // Not every kind has to carry a collider, a pulse or a gauge, so a missing one passes in
        // this check and the two after it.
        Assert.True(node.Collider is null || !node.Collider.Enabled);
        Assert.True(node.Growth.Pulse is null || node.Growth.Pulse.IsPaused);
        Assert.False(node.Growth.HitPoints?.Bar?.Owner.ActiveSelf ?? false);
    }

    [Fact]
    public void Hits_on_a_growing_tree_change_nothing()
    {
        TreeController tree = null!;
        var farm = new FieldFixture(scene => tree = FieldRig.Tree(scene, null, Vector2.Zero, TREE_TYPE.TREE, 0));
        farm.Hero.m_AxeLV = 10;
        farm.Hit(tree.Owner, FieldTags.TreeHit);
        // Twenty seconds let the first hit's effect die out, so the live count of 0 below speaks
        // for the second hit.
        farm.Game.Run(20);
        // Read after the wait, not before, so that a change during growth is not blamed on the
        // second hit.
        int hitPointsBefore = tree.m_HP;

        farm.Hit(tree.Owner, FieldTags.TreeHit);
        // A ready sensor must not light a tree that is still growing.
        farm.Enter(tree.Owner, FieldTags.TreeReady);

        Assert.Equal(hitPointsBefore, tree.m_HP);
        Assert.Equal(0, tree.m_HitEf!.LiveCount);
        Assert.False(tree.m_Outline!.IsOn);
        Assert.Equal(1, SaveKeys.Material(MATERIAL_TYPE.SQ_WOOD).Read(farm.Store));
    }
}
