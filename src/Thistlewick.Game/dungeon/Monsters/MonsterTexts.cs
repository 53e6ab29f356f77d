using Thistlewick.Game.Core;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The names a monster writes into the log for its drop: the item bag's material names, with the
/// three monster materials in purple so a drop stands out among the farm's gains.
/// </summary>
public static class MonsterTexts
{
    public static LocalizedGrid MatName()
    {
        string[][] rows = new string[LanguageIndex.Count][];
        for (int language = 0; language < LanguageIndex.Count; language++)
        {
            rows[language] = [.. MaterialTexts.Names.Row(language)];
            for (int m = (int)MATERIAL_TYPE.MN_SKIN; m <= (int)MATERIAL_TYPE.DARK_CRYSTAL; m++)
            {
                rows[language][m] = TextColor.Wrap(TextColor.Purple, rows[language][m]);
            }
        }

        return new LocalizedGrid(rows[0], rows[1], rows[2], rows[3]);
    }
}
