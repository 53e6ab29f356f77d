namespace Thistlewick.Game.Core;

/// <summary>
/// The hero's tool levels as the farm's nodes and gates, the workshop and the bag meet them: a
/// working copy of the saved levels that the workshop raises, and the sword's damage that follows
/// the sword level.
/// </summary>
public interface IHeroToolLevels
{
    int m_nifeLV { get; set; }
    int m_SwordLV { get; set; }
    int m_AxeLV { get; set; }
    int m_HammerLV { get; set; }
    int m_MailLV { get; set; }

    /// <summary>The sword's damage on monsters, 10 per sword level.</summary>
    int m_atk { get; }

    /// <summary>The sword level changed: the damage follows it.</summary>
    void PUB_SwordLVup();

    /// <summary>The mail level changed: the heart containers follow it.</summary>
    void PUB_UpdateHP();
}
