using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>Which of the hero's tool levels a hit on a gate counts: only the gate's own tool does.</summary>
public static class GateLevel
{
    /// <summary>The level of the tool whose hit-box carries <paramref name="hitTag"/>, or null when that tool does not open this kind of gate.</summary>
    public static int? Of(EVENT_TYPE kind, string hitTag, IHeroToolLevels? hero) => (kind, hitTag) switch
    {
        (EVENT_TYPE.TREE, FieldTags.TreeHit) => hero?.m_AxeLV ?? 0,
        (EVENT_TYPE.ROCK, FieldTags.RockHit) => hero?.m_HammerLV ?? 0,
        (EVENT_TYPE.MONSTER, FieldTags.SwordHit) => hero?.m_SwordLV ?? 0,
        _ => null,
    };
}
