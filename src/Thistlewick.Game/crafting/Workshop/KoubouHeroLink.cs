/*
 * Passes the workshop's level reads and writes straight to the live hero's fields. It does not
 * save: Upgrade writes the save key itself after SetLevel, then calls the follow-up for a sword or
 * mail.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>The workshop's hold on the hero: its public level fields and its two upgrade follow-ups.</summary>
public sealed class KoubouHeroLink(IHeroToolLevels hero) : IKoubouHero
{
    /// <summary>
    /// Returns the raw field; callers clamp levels below 0 and treat 10 or more as the top.
    /// </summary>
    public int GetLevel(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => hero.m_nifeLV,
        TOOL_TYPE.AXE => hero.m_AxeLV,
        TOOL_TYPE.HAMMER => hero.m_HammerLV,
        TOOL_TYPE.SWORD => hero.m_SwordLV,
        TOOL_TYPE.MAIL => hero.m_MailLV,
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "Only the five tools have levels."),
    };

    /// <summary>
    /// Stores the level without a range check and triggers no follow-up.
    /// </summary>
    public void SetLevel(TOOL_TYPE tool, int level)
    {
        switch (tool)
        {
            case TOOL_TYPE.NIFE: hero.m_nifeLV = level; break;
            case TOOL_TYPE.AXE: hero.m_AxeLV = level; break;
            case TOOL_TYPE.HAMMER: hero.m_HammerLV = level; break;
            case TOOL_TYPE.SWORD: hero.m_SwordLV = level; break;
            case TOOL_TYPE.MAIL: hero.m_MailLV = level; break;
            default: throw new ArgumentOutOfRangeException(nameof(tool), tool, "Only the five tools have levels.");
        }
    }

    /// <summary>
    /// Call after SetLevel, so that the hero works from the new level.
    /// </summary>
    public void SwordLevelChanged() => hero.PUB_SwordLVup();

    public void MailLevelChanged() => hero.PUB_UpdateHP();
}
