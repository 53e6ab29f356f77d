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

    /// <summary>The five tools that have levels; the mantle and the mask are only worn or not.</summary>
    public static bool HasLevels(TOOL_TYPE tool) => tool is >= TOOL_TYPE.NIFE and <= TOOL_TYPE.MAIL;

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

    public int Of(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => Nife,
        TOOL_TYPE.AXE => Axe,
        TOOL_TYPE.HAMMER => Hammer,
        TOOL_TYPE.SWORD => Sword,
        TOOL_TYPE.MAIL => Mail,
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "Only the five tools have levels."),
    };

    public void Set(TOOL_TYPE tool, int level)
    {
        switch (tool)
        {
            case TOOL_TYPE.NIFE: Nife = level; break;
            case TOOL_TYPE.AXE: Axe = level; break;
            case TOOL_TYPE.HAMMER: Hammer = level; break;
            case TOOL_TYPE.SWORD: Sword = level; break;
            case TOOL_TYPE.MAIL: Mail = level; break;
            default: throw new ArgumentOutOfRangeException(nameof(tool), tool, "Only the five tools have levels.");
        }
    }
}
