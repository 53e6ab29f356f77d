/*
 * Checks what a gate does when it is struck: nothing at all for its own tool below its level or
 * for another tool's hit, and a stored 1 with a playing effect once the tool is strong enough. The
 * tests share one builder, which puts the gate and a hero notice into the same scene, so an
 * unwanted notice has somewhere to show. A test then sets tool levels if it needs them, sends one
 * hit and reads the notice, the store and the gate.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Field;

/// <summary>A gate hit by its own tool below its level does nothing at all: it stays shut, shows no word, plays no sound and no effect.</summary>
public sealed class GateSilenceTests
{
    private static (FieldFixture Farm, EventController Gate, NoticeToast Notice) Farm(EVENT_TYPE kind, int okLevel, int language)
    {
        // The language goes into the store before the fixture builds the scene, so whatever reads
        // it during the build finds the chosen one.
        var store = new MemorySaveStore();
        SaveKeys.Lang.Write(store, language);
        EventController gate = null!;
        NoticeToast notice = null!;
        // The fixture runs the callback inside its constructor, so gate and notice are filled by
        // the time the tuple is returned.
        var farm = new FieldFixture(
            scene =>
            {
                SceneObject canvas = scene.CreateObject("Hud");
                canvas.Add<UiCanvas>();
                notice = NoticeRig.HeroNotice(scene, canvas, scene.FindWithTag(SceneNames.PlayerTag)!);
                gate = FieldRigPassages.Gate(scene, null, Vector2.Zero, kind, okLevel, "GateTest", Vector2.One);
            },
            store);
        return (farm, gate, notice);
    }

    public static TheoryData<EVENT_TYPE, string, int> TooWeak => new()
    {
        { EVENT_TYPE.TREE, FieldTags.TreeHit, 1 },
        { EVENT_TYPE.ROCK, FieldTags.RockHit, 1 },
        { EVENT_TYPE.MONSTER, FieldTags.SwordHit, 1 },
        { EVENT_TYPE.TREE, FieldTags.TreeHit, 0 },
        { EVENT_TYPE.ROCK, FieldTags.RockHit, 2 },
        { EVENT_TYPE.MONSTER, FieldTags.SwordHit, 3 },
    };

    [Theory]
    [MemberData(nameof(TooWeak))]
    public void Too_weak_a_tool_leaves_the_gate_shut_and_silent(EVENT_TYPE kind, string hitTag, int language)
    {
        // The gate asks for level 2 and the next line sets the three tools to 1, so the matching
        // tool misses by exactly one level.
        var (farm, gate, notice) = Farm(kind, okLevel: 2, language);
        (farm.Hero.m_AxeLV, farm.Hero.m_HammerLV, farm.Hero.m_SwordLV) = (1, 1, 1);
        // Drops sounds recorded during the build, leaving only what the hit causes.
        farm.Game.Audio.Clear();

        farm.Hit(gate.Owner, hitTag);
        // Ten steps give a delayed notice, sound or log line time to appear before the checks for
        // silence.
        farm.Game.Step(10);

        Assert.Empty(notice.Lines);
        Assert.Empty(farm.LogLines);
        Assert.Empty(farm.Game.Audio.Played);
        Assert.False(gate.m_HitEf!.IsPlaying);
        Assert.Equal(0, farm.Store.GetInt("GateTest"));
        Assert.Null(gate.m_tw);
        Assert.True(gate.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(EVENT_TYPE.TREE, FieldTags.RockHit)]
    [InlineData(EVENT_TYPE.ROCK, FieldTags.SwordHit)]
    [InlineData(EVENT_TYPE.MONSTER, FieldTags.TreeHit)]
    public void Another_tools_hit_says_nothing(EVENT_TYPE kind, string hitTag)
    {
        var (farm, gate, notice) = Farm(kind, okLevel: 2, language: 1);

        farm.Hit(gate.Owner, hitTag);

        Assert.Empty(notice.Lines);
        Assert.Equal(0, farm.Store.GetInt("GateTest"));
    }

    [Fact]
    public void A_strong_enough_tool_opens_the_gate_without_a_notice()
    {
        // Axe level 2 against a required 2 shows that the limit itself is enough.
        var (farm, gate, notice) = Farm(EVENT_TYPE.TREE, okLevel: 2, language: 1);
        farm.Hero.m_AxeLV = 2;

        farm.Hit(gate.Owner, FieldTags.TreeHit);

        Assert.Empty(notice.Lines);
        Assert.Equal(1, farm.Store.GetInt("GateTest"));
        Assert.True(gate.m_HitEf!.IsPlaying);
    }
}
