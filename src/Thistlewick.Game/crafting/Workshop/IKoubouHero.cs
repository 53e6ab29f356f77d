using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>What the workshop needs of the hero: the live tool levels and the two follow-ups of an upgrade.</summary>
public interface IKoubouHero
{
    int GetLevel(TOOL_TYPE tool);

    void SetLevel(TOOL_TYPE tool, int level);

    /// <summary>The sword got better: the hero recomputes its attack.</summary>
    void SwordLevelChanged();

    /// <summary>The mail got better: the hero shows the heart containers of the new level.</summary>
    void MailLevelChanged();
}
