using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// How deep a dive goes: as deep as the gear fights (every monster on the way falls to a few
/// swings of the sword), and no deeper than the last floor that drops what the next sword or
/// mail level still lacks. With nothing lacking, the bottom: the master of the dungeon on the
/// last floor stands only to the sword at its top level.
/// </summary>
public sealed class DivePlan(DungeonLayout dungeon, MonsterRigKinds kinds)
{
    /// <summary>Most swings a monster may need for its floor to count as one the gear can fight.</summary>
    public const int MostSwingsPerMonster = 8;

    /// <summary>The master of the dungeon: fought only with the sword at its top level.</summary>
    public const int MasterSwordLevel = 10;

    public static DivePlan ForMainDungeon() => new(DungeonLayoutParser.LoadMain(), MonsterRigKinds.Shipped);

    /// <summary>The deepest floor whose monsters, and those of every floor above, the sword can fight.</summary>
    public int DeepestFor(int swordLevel)
    {
        int deepest = 0;
        foreach (FloorPlan floor in dungeon.Floors.OrderBy(f => f.Number))
        {
            if (!floor.Monsters.All(m => CanFight(m.Kind, swordLevel, floor.Number == dungeon.Floors.Count)))
            {
                break;
            }

            deepest = floor.Number;
        }

        return deepest;
    }

    /// <summary>The floor to go down to with this gear and this bag.</summary>
    public int Target(MainPlayerController hero, Func<MATERIAL_TYPE, int> held, IReadOnlyList<KoubouWindow.MUST_MATERIAL_INFO>? swordRecipes, IReadOnlyList<KoubouWindow.MUST_MATERIAL_INFO>? mailRecipes)
    {
        int deepest = DeepestFor(hero.m_SwordLV);
        var lacking = new HashSet<MATERIAL_TYPE>();
        Lacking(hero.m_SwordLV, swordRecipes, held, lacking);
        Lacking(hero.m_MailLV, mailRecipes, held, lacking);
        lacking.RemoveWhere(m => LastFloorDropping(m) == 0);
        if (lacking.Count == 0)
        {
            return deepest;
        }

        return Math.Min(deepest, lacking.Max(LastFloorDropping));
    }

    /// <summary>The deepest floor a monster dropping <paramref name="material"/> lives on; 0 when none does.</summary>
    public int LastFloorDropping(MATERIAL_TYPE material) =>
        dungeon.Floors.Where(f => f.Monsters.Any(m => kinds.Find(m.Kind)?.Drop == material)).Select(f => f.Number).DefaultIfEmpty(0).Max();

    private bool CanFight(string kindName, int swordLevel, bool lastFloor)
    {
        if (kinds.Find(kindName) is not { } kind)
        {
            return true;
        }

        if (lastFloor)
        {
            return swordLevel >= MasterSwordLevel;
        }

        int damage = 10 * Math.Max(swordLevel, 0);
        return damage > 0 && (kind.MaxHp + damage - 1) / damage <= MostSwingsPerMonster;
    }

    private static void Lacking(int level, IReadOnlyList<KoubouWindow.MUST_MATERIAL_INFO>? recipes, Func<MATERIAL_TYPE, int> held, HashSet<MATERIAL_TYPE> lacking)
    {
        if (recipes is null || level >= recipes.Count || level < 0)
        {
            return;
        }

        KoubouWindow.MUST_MATERIAL_INFO next = recipes[level];
        for (int i = 0; i < next.Mate.Length; i++)
        {
            if (held(next.Mate[i]) < next.num[i])
            {
                lacking.Add(next.Mate[i]);
            }
        }
    }
}
