/*
 * Hits gates with probes that stand for the hero's tools and reads the notice shown on the screen.
 * The helper Farm builds a field with one gate and a notice in the chosen language; each test then
 * sets the tool levels it needs and calls Hit. The three outcomes are the right tool but too weak,
 * which names what is needed; another tool, which says nothing; and a strong enough one, which
 * opens the gate and stores 1 under its key.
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

/// <summary>A gate hit by its own tool below its level stays shut and says what it waits for.</summary>
public sealed class GateNoticeTests
{
    private static (FieldFixture Farm, EventController Gate, NoticeToast Notice) Farm(EVENT_TYPE kind, int okLevel, int language)
    {
        var store = new MemorySaveStore();
        // The language must be in the store before the fixture is built on it, since the scene
        // starts inside the constructor.
        SaveKeys.Lang.Write(store, language);
        EventController gate = null!;
        NoticeToast notice = null!;
        var farm = new FieldFixture(
            scene =>
            {
                SceneObject canvas = scene.CreateObject("Hud");
                canvas.Add<UiCanvas>();
                // Looking the hero up by tag works here because the fixture builds him before it
                // calls this callback.
                notice = NoticeRig.HeroNotice(scene, canvas, scene.FindWithTag(SceneNames.PlayerTag)!);
                gate = FieldRigPassages.Gate(scene, null, Vector2.Zero, kind, okLevel, "GateTest", Vector2.One);
            },
            store);
        return (farm, gate, notice);
    }

    /// <summary>
    /// The rows cover each gate kind in English, and one kind in each of the other three languages.
    /// The level in the text is the gate's own 2, not the hero's 1.
    /// </summary>
    public static TheoryData<EVENT_TYPE, string, int, string> TooWeak => new()
    {
        { EVENT_TYPE.TREE, FieldTags.TreeHit, 1, "<color=red>This needs the Axe at LV:2 or more.</color>" },
        { EVENT_TYPE.ROCK, FieldTags.RockHit, 1, "<color=red>This needs the Hammer at LV:2 or more.</color>" },
        { EVENT_TYPE.MONSTER, FieldTags.SwordHit, 1, "<color=red>This needs the Brave Sword at LV:2 or more.</color>" },
        { EVENT_TYPE.TREE, FieldTags.TreeHit, 0, "<color=red>斧がLV:2以上必要です</color>" },
        { EVENT_TYPE.ROCK, FieldTags.RockHit, 2, "<color=red>需要LV:2以上的锤子</color>" },
        { EVENT_TYPE.MONSTER, FieldTags.SwordHit, 3, "<color=red>LV:2 이상의 용사의 검이 필요합니다</color>" },
    };

    [Theory]
    [MemberData(nameof(TooWeak))]
    public void Too_weak_a_tool_leaves_the_gate_shut_and_names_the_tool_and_level_it_needs(EVENT_TYPE kind, string hitTag, int language, string expected)
    {
        var (farm, gate, notice) = Farm(kind, okLevel: 2, language);
        (farm.Hero.m_AxeLV, farm.Hero.m_HammerLV, farm.Hero.m_SwordLV) = (1, 1, 1);

        farm.Hit(gate.Owner, hitTag);

        Assert.Equal([expected], notice.Lines);
        // A refused hit must leave no trace apart from the notice: nothing stored under the gate's
        // key and no line in the log.
        Assert.Equal(0, farm.Store.GetInt("GateTest"));
        Assert.Null(gate.m_tw);
        Assert.Empty(farm.LogLines);
    }

    [Theory]
    [InlineData(EVENT_TYPE.TREE, FieldTags.RockHit)]
    [InlineData(EVENT_TYPE.ROCK, FieldTags.SwordHit)]
    [InlineData(EVENT_TYPE.MONSTER, FieldTags.TreeHit)]
    public void Another_tools_hit_says_nothing(EVENT_TYPE kind, string hitTag)
    {
        // The gate kinds and the required level are as above; only the hit tag differs, so the
        // silence comes from the tool not matching.
        var (farm, gate, notice) = Farm(kind, okLevel: 2, language: 1);

        farm.Hit(gate.Owner, hitTag);

        Assert.Empty(notice.Lines);
    }

    [Fact]
    public void A_strong_enough_tool_opens_the_gate_without_a_notice()
    {
        var (farm, gate, notice) = Farm(EVENT_TYPE.TREE, okLevel: 2, language: 1);
        // Level 2 meets the required 2 exactly, which shows that the limit itself is enough.
        farm.Hero.m_AxeLV = 2;

        farm.Hit(gate.Owner, FieldTags.TreeHit);

        Assert.Empty(notice.Lines);
        Assert.Equal(1, farm.Store.GetInt("GateTest"));
    }
}
