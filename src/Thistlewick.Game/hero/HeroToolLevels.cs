using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The hero's working copy of the five tool levels and the sword's damage that follows from the
/// sword level. The store holds the levels; the workshop raises both the key and this copy.
/// </summary>
internal sealed class HeroToolLevels(Component hero)
{
    public const int DamagePerSwordLevel = 10;

    public int Nife { get; set; }
    public int Sword { get; set; }
    public int Axe { get; set; }
    public int Hammer { get; set; }
    public int Mail { get; set; }

    /// <summary>The sword's damage on monsters; recomputed only when told the sword level changed.</summary>
    public int Attack { get; set; }

    public void Load()
    {
        Nife = SaveKeys.NifeLv.Read(hero.Store);
        Sword = SaveKeys.SwordLv.Read(hero.Store);
        Axe = SaveKeys.AxeLv.Read(hero.Store);
        Hammer = SaveKeys.HammerLv.Read(hero.Store);
        Mail = SaveKeys.MailLv.Read(hero.Store);
        SwordLevelChanged();
    }

    public void SwordLevelChanged() => Attack = DamagePerSwordLevel * Sword;
}
