/*
 * Checks how a harvested node grows back: during play, across a restart, and at once through
 * GrowMax. Most tests place a node through GrowingNodeProbe, harvest it with Fell, and then either
 * step the game or restart the fixture. A restart runs the placing callback again, so the captured
 * node variable then refers to the new node, whose growth comes from the time kept in the store.
 * Fifty steps make one second of play.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Tests.Game.Field;

public sealed class NodeRegrowthTests
{
    /// <summary>
    /// Growth is credited in ticks of ten seconds, so one step before the end the scale still
    /// stands at eight ticks, 80 / 90, and the last step brings the ninth.
    /// </summary>
    [Theory]
    [InlineData("Tree")]
    [InlineData("Rock")]
    [InlineData("Cow")]
    public void Harvested_node_is_full_again_after_ninety_seconds_of_play(string kind)
    {
        GrowingNodeProbe node = null!;
        var farm = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, kind));
        Fell(farm, node);

        // The harvest came in the probe's first step; the step it leaves in is the first of growth.
        farm.Game.Step((90 * 50) - 2);
        Assert.False(node.Growth.IsFull);
        Assert.Equal(80f / 90f, node.Growth.ScaledPart.LocalScale.X, 4);
        farm.Game.Step();

        Assert.True(node.Growth.IsFull);
        Assert.Equal(NodeTint.Opaque, node.Sprite.Color);
        Assert.True(node.Collider!.Enabled);
        Assert.True(node.Growth.HitPoints!.Bar!.Owner.ActiveSelf);
        Assert.Equal(100, node.Growth.HitPoints.Current);
        Assert.True(node.Growth.Pulse!.IsPlaying);
    }

    /// <summary>
    /// Only whole seconds count, so 89.9 gives 89 / 90. A harvest moment that lies in the future,
    /// as after setting the clock back an hour, counts as no growth. Text that can't be read as a
    /// time leaves the node full.
    /// </summary>
    public static TheoryData<string, double?, bool, float> Restarts => new()
    {
        // kind, seconds between the harvest and the restart (null: garbage stored), full, growth fraction
        { "Tree", 0, false, 0f },
        { "Tree", 45, false, 0.5f },
        { "Rock", 89.9, false, 89f / 90f },
        { "Tree", 90, true, 1f },
        { "Cow", 45, false, 0.5f },
        { "Sheep", 3 * 3600, true, 1f },
        { "Plant", 30, false, 1f / 3f },
        { "Tree", -3600, false, 0f },
        { "Plant", null, true, 1f },
        { "Tree", null, true, 1f },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void Node_resumes_its_growth_from_the_stored_harvest_moment_after_a_restart(string kind, double? closedSeconds, bool full, float fraction)
    {
        GrowingNodeProbe node = null!;
        // The same index must be used before and after the restart, or the new node would look
        // under another timer key.
        var before = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, kind, index: 2));
        Fell(before, node);
        if (closedSeconds is null)
        {
            // This has to come after the harvest, which writes a proper time under the same key.
            before.Store.SetString(node.TimerKey, "garbage");
        }

        // With garbage stored no time passes at all, so a full node can owe it only to the
        // unreadable value.
        _ = FieldFixture.Restart(before, TimeSpan.FromSeconds(closedSeconds ?? 0), scene => node = GrowingNodeProbe.Place(scene, kind, index: 2));

        Assert.Equal(full, node.Growth.IsFull);
        Assert.Equal(fraction, node.Growth.Clock.Fraction, 4);
        float scale = node.Growth.ScaledPart.LocalScale.X;
        if (full)
        {
            // A full node breathes, so its scale is somewhere between 1 and the peak and can't be
            // compared with one number.
            Assert.InRange(scale, 1f, BreathingPulse.PeakScale);
        }
        else
        {
            Assert.Equal(fraction, scale, 4);
        }

        Assert.Equal(full ? NodeTint.Opaque : NodeTint.Translucent, node.Sprite.Color);
    }

    /// <summary>
    /// The restart credits 45 seconds and play adds ten per tick: 55, 65, 75, 85, 95. The fifth
    /// tick is the first to pass 90, so the tree needs 50 more seconds and not 45.
    /// </summary>
    [Fact]
    public void Tree_cut_45_seconds_before_a_restart_is_full_50_seconds_after_it()
    {
        GrowingNodeProbe node = null!;
        var before = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, "Tree"));
        Fell(before, node);
        var after = FieldFixture.Restart(before, TimeSpan.FromSeconds(45), scene => node = GrowingNodeProbe.Place(scene, "Tree"));

        after.Game.Step((50 * 50) - 2);
        Assert.False(node.Growth.IsFull);
        after.Game.Step();
        Assert.True(node.Growth.IsFull);
    }

    /// <summary>
    /// With the flag the plant stands full and its timer reads as none. Without it growth starts at
    /// zero and the start time is stored, though nothing was harvested.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void Plant_without_its_first_growth_flag_starts_from_nothing_and_stores_the_moment(bool firstGrow, float fraction)
    {
        GrowingNodeProbe node = null!;
        var farm = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, "Plant", firstGrow: firstGrow));

        Assert.Equal(fraction, node.Growth.Clock.Fraction);
        string expected = firstGrow ? SaveKeys.TimerNone : SaveTimestamp.Format(FieldFixture.Start);
        Assert.Equal(expected, SaveKeys.PlantTimer((int)PLANT_TYPE.GENKI_PLANT, 0).Read(farm.Store));
    }

    /// <summary>
    /// The animals are left out because their probe has an empty GrowMax.
    /// </summary>
    [Theory]
    [InlineData("Tree")]
    [InlineData("Rock")]
    [InlineData("Plant")]
    public void GrowMax_makes_a_growing_node_opaque_at_once_and_full_at_the_next_step(string kind)
    {
        GrowingNodeProbe node = null!;
        var farm = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, kind));
        Fell(farm, node);

        node.GrowMax();
        Assert.Equal(NodeTint.Opaque, node.Sprite.Color);
        // The tint changes inside the call, but the node turns full only when its clock next
        // advances.
        Assert.False(node.Growth.IsFull);
        farm.Game.Step();

        Assert.True(node.Growth.IsFull);
        Assert.InRange(node.Growth.ScaledPart.LocalScale.X, 1f, BreathingPulse.PeakScale);
    }

    /// <summary>
    /// The sensor is tried twice: on a full node, which lights and goes dark again on leaving, and
    /// on a harvested one, which must stay dark.
    /// </summary>
    [Theory]
    [InlineData("Tree")]
    [InlineData("Plant")]
    [InlineData("Sheep")]
    public void Ready_sensor_lights_a_full_node_and_leaving_it_puts_the_light_out(string kind)
    {
        GrowingNodeProbe node = null!;
        var farm = new FieldFixture(scene => node = GrowingNodeProbe.Place(scene, kind));

        farm.Enter(node.Owner, node.ReadyTag);
        Assert.True(node.Growth.Outline!.IsOn);
        farm.Leave(node.ReadyTag);
        Assert.False(node.Growth.Outline.IsOn);

        Fell(farm, node);
        farm.Enter(node.Owner, node.ReadyTag);
        Assert.False(node.Growth.Outline.IsOn);
    }

    /// <summary>
    /// Harvests the node in one hit, whatever its kind, by raising all three tools to level 10. The
    /// closing check stops a test here if the hit did not harvest, before a later check could
    /// mislead.
    /// </summary>
    private static void Fell(FieldFixture farm, GrowingNodeProbe node)
    {
        farm.Hero.m_AxeLV = 10;
        farm.Hero.m_HammerLV = 10;
        farm.Hero.m_nifeLV = 10;
        farm.Hit(node.Owner, node.HitTag);
        Assert.False(node.Growth.IsFull);
    }
}
