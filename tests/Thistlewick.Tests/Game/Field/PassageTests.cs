/*
 * Covers gates, which a tool opens, and doors, which move the hero on touch. A gate struck by its
 * own tool at the required level stores 1 under its key, starts a shrink held in m_tw, and a
 * second later switches off both itself and the collider on its parent; built again over that
 * store, it is gone from the start. A door plays its sound, adds a fade under the anchor, keeps
 * the hero in m_Player and moves him a fifth of a second later.
 */
using System.Numerics;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Tests.Game.Field;

public sealed class PassageTests
{
    private const string GateKey = "GateNorth";

    [Theory]
    // gate kind, hit tag, axe, hammer, sword, required level, opens
    [InlineData(EVENT_TYPE.TREE, "Tree", 3, 0, 0, 3, true)]
    [InlineData(EVENT_TYPE.TREE, "Tree", 2, 10, 10, 3, false)]
    [InlineData(EVENT_TYPE.TREE, "Rock", 10, 10, 10, 1, false)]
    [InlineData(EVENT_TYPE.TREE, "Sword", 10, 10, 10, 1, false)]
    [InlineData(EVENT_TYPE.ROCK, "Rock", 0, 5, 0, 4, true)]
    [InlineData(EVENT_TYPE.ROCK, "Tree", 10, 10, 10, 1, false)]
    [InlineData(EVENT_TYPE.MONSTER, "Sword", 0, 0, 7, 7, true)]
    [InlineData(EVENT_TYPE.MONSTER, "Sword", 10, 10, 6, 7, false)]
    [InlineData(EVENT_TYPE.MONSTER, "Tree", 10, 10, 10, 1, false)]
    public void Gate_opens_only_for_its_own_tool_at_the_required_level(EVENT_TYPE kind, string tag, int axe, int hammer, int sword, int okLevel, bool opens)
    {
        // The rows pair a tool exactly at or above the limit with near misses. Axe 2 against 3
        // fails even with hammer and sword at 10, so the other tools' levels never help.
        EventController gate = null!;
        var farm = new FieldFixture(scene => gate = FieldRigPassages.Gate(scene, null, Vector2.Zero, kind, okLevel, GateKey, Vector2.One));
        (farm.Hero.m_AxeLV, farm.Hero.m_HammerLV, farm.Hero.m_SwordLV) = (axe, hammer, sword);

        farm.Hit(gate.Owner, tag);

        Assert.Equal(opens ? 1 : 0, farm.Store.GetInt(GateKey));
        // The shrink exists only once the gate has begun to open, so null means the hit was
        // refused.
        Assert.Equal(opens, gate.m_tw is not null);
        Assert.Equal(opens, gate.m_HitEf!.LiveCount > 0);
    }

    [Fact]
    public void Opened_gate_shrinks_and_goes_with_its_barrier_a_second_later_and_stays_gone_after_a_restart()
    {
        EventController gate = null!;
        var farm = new FieldFixture(scene => gate = FieldRigPassages.Gate(scene, null, Vector2.Zero, EVENT_TYPE.TREE, 1, GateKey, Vector2.One));
        farm.Hero.m_AxeLV = 1;
        // The barrier sits on the parent, so switching off the gate object alone would leave the
        // way blocked.
        BoxCollider barrier = gate.Owner.Parent!.Get<BoxCollider>()!;

        farm.Hit(gate.Owner, FieldTags.TreeHit);
        // After 0.9 seconds the gate is almost invisible, yet it is still active and still blocks;
        // the last 0.1 completes the second.
        farm.Game.Run(0.9);
        Assert.True(gate.Owner.ActiveSelf);
        Assert.True(barrier.Enabled);
        Assert.True(gate.Owner.LocalScale.X < 0.05f);
        farm.Game.Run(0.1);

        Assert.False(gate.Owner.ActiveSelf);
        Assert.False(barrier.Enabled);

        // The callback assigns gate again, so the checks below look at the gate of the restarted
        // scene, not the old one.
        var later = FieldFixture.Restart(farm, TimeSpan.FromDays(1), scene => gate = FieldRigPassages.Gate(scene, null, Vector2.Zero, EVENT_TYPE.TREE, 1, GateKey, Vector2.One));
        Assert.False(gate.Owner.ActiveSelf);
        Assert.False(gate.Owner.Parent!.Get<BoxCollider>()!.Enabled);
        Assert.Equal(1, later.Store.GetInt(GateKey));
    }

    [Fact]
    public void A_second_hit_while_the_gate_opens_starts_a_new_shrink_from_where_it_is_and_the_gate_still_goes()
    {
        EventController gate = null!;
        var farm = new FieldFixture(scene => gate = FieldRigPassages.Gate(scene, null, Vector2.Zero, EVENT_TYPE.ROCK, 2, GateKey, Vector2.One));
        farm.Hero.m_HammerLV = 2;
        BoxCollider barrier = gate.Owner.Parent!.Get<BoxCollider>()!;

        farm.Hit(gate.Owner, FieldTags.RockHit);
        var firstShrink = gate.m_tw;
        farm.Game.Run(0.4);
        float sizeAtSecondHit = gate.Owner.LocalScale.X;
        // Makes sure the second hit really lands midway, with the gate neither untouched nor
        // nearly gone.
        Assert.InRange(sizeAtSecondHit, 0.05f, 0.95f);
        // Setting the key back to 0 makes the 1 read below proof that the second hit wrote it
        // again.
        farm.Store.SetInt(GateKey, 0);

        farm.Hit(gate.Owner, FieldTags.RockHit);

        Assert.NotSame(firstShrink, gate.m_tw);
        Assert.Equal(1, farm.Store.GetInt(GateKey));
        // A new shrink that began from full size would jump back to 1 and fail here.
        Assert.True(gate.Owner.LocalScale.X <= sizeAtSecondHit);
        // Two seconds outlast the new one-second shrink, whatever became of the first.
        farm.Game.Run(2.0);
        Assert.False(gate.Owner.ActiveSelf);
        Assert.False(barrier.Enabled);
    }

    [Fact]
    public void Only_the_tree_ready_sensor_lights_a_gate()
    {
        EventController gate = null!;
        // A rock gate is used on purpose: even here its own ready sensor does nothing, and the
        // tree one lights it.
        var farm = new FieldFixture(scene => gate = FieldRigPassages.Gate(scene, null, Vector2.Zero, EVENT_TYPE.ROCK, 1, GateKey, Vector2.One));

        farm.Enter(gate.Owner, FieldTags.RockReady);
        farm.Game.Step();
        Assert.False(gate.m_Outline!.IsOn);
        farm.Enter(gate.Owner, FieldTags.TreeReady);
        farm.Game.Step();
        Assert.True(gate.m_Outline.IsOn);
        farm.Leave(FieldTags.TreeReady);
        Assert.False(gate.m_Outline.IsOn);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Door_plays_its_sound_and_fade_at_each_touch_and_moves_the_hero_exactly_to_the_arrival_point_after_a_fifth_of_a_second(int touches)
    {
        var arrival = new Vector2(40f, 12f);
        var sound = new AudioClip("door", new short[4]);
        AreaMoveController door = null!;
        SceneObject anchor = null!;
        var farm = new FieldFixture(scene =>
        {
            scene.CreateObject("ActionSE").Add(new AudioSource());
            anchor = scene.CreateObject("FadeAnchor", null, new Vector2(640f, 360f));
            // The template has no parent and starts inactive, so the children counted under the
            // anchor later are copies made by touches.
            SceneObject fade = scene.CreateObject("Fade");
            fade.SetActive(false);
            door = FieldRigPassages.Door(scene, null, new Vector2(10f, 0f), arrival, sound, fade, anchor);
        });

        for (int i = 0; i < touches; i++)
        {
            // Stepping him far away first ends the old contact, so the next step onto the door is
            // a new touch.
            farm.Hero.Owner.Position = new Vector2(30f, 30f);
            farm.Game.Step();
            farm.Hero.Owner.Position = door.Owner.Position;
            farm.Game.Step();
        }

        // He walks on after the last touch; the move still lands exactly on the arrival point.
        farm.Hero.Owner.Position = new Vector2(9f, 3f);
        // With one touch, 0.16 seconds is too early and he is still at (9, 3). With two, the steps
        // in between have already brought the first touch's move due, so he must have left that
        // spot.
        Assert.Equal(touches == 1, IsAt(farm, new Vector2(9f, 3f), afterSeconds: 0.16));
        // Completes 0.16 + 0.04 = 0.2 seconds, when the last touch's move falls due.
        farm.Game.Run(0.04);

        Assert.Equal(arrival, farm.Hero.Owner.Position);
        // A second touch while a move is pending still gets its own sound and fade, so both counts
        // equal the touches.
        Assert.Equal(touches, farm.Game.Audio.PlayedClipNames.Count(n => n == "door"));
        Assert.Equal(touches, anchor.Children.Count(c => c.Name == "Fade"));
        Assert.Same(farm.Hero.Owner, door.m_Player);
    }

    /// <summary>
    /// Advances the game before comparing, so calling it uses up time that the following checks
    /// build on.
    /// </summary>
    private static bool IsAt(FieldFixture farm, Vector2 where, double afterSeconds)
    {
        farm.Game.Run(afterSeconds);
        return farm.Hero.Owner.Position == where;
    }

    [Fact]
    public void Door_ignores_everything_but_the_hero()
    {
        AreaMoveController door = null!;
        SceneObject crate = null!;
        var farm = new FieldFixture(scene =>
        {
            door = FieldRigPassages.Door(scene, null, new Vector2(10f, 0f), new Vector2(40f, 12f), null, null, null);
            crate = scene.CreateObject("Crate", null, new Vector2(30f, 30f));
            // With a body and a collider the crate makes real contact with the door, leaving its
            // not being the hero as the reason it is ignored.
            crate.Add(new RigidBody());
            crate.Add(new BoxCollider());
        });

        crate.Position = door.Owner.Position;
        // Half a second is well past the 0.2 second delay, so a late move would show.
        farm.Game.Run(0.5);

        Assert.Null(door.m_Player);
        Assert.NotEqual(new Vector2(40f, 12f), crate.Position);
    }
}
