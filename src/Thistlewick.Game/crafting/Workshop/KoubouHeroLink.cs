using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>The workshop's hold on the hero: the level field each tool's line names, and its two upgrade follow-ups.</summary>
public sealed class KoubouHeroLink(IHeroToolLevels hero) : IKoubouHero
{
    public int GetLevel(TOOL_TYPE tool) => WorkshopTools.Of(tool).HeroLevel(hero);

    public void SetLevel(TOOL_TYPE tool, int level) => WorkshopTools.Of(tool).SetHeroLevel(hero, level);

    public void SwordLevelChanged() => hero.PUB_SwordLVup();

    public void MailLevelChanged() => hero.PUB_UpdateHP();
}
