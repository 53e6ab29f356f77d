using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The material and food counts as the item bag shows them ("num: 12" on each row). Read only
/// while the bag is open, so the autoplayer opens it, reads and closes it, as a player checks.
/// </summary>
public sealed class BagCounts
{
    private readonly int[] _counts = new int[(int)MATERIAL_TYPE.NUM];
    private readonly int[] _foods = new int[(int)FOOD_TYPE.NUM];

    /// <summary>False until the bag has been read, and again after anything was gathered or spent.</summary>
    public bool IsFresh { get; private set; }

    public int this[MATERIAL_TYPE material] => _counts[(int)material];

    public int Food(FOOD_TYPE food) => _foods[(int)food];

    public void MarkStale() => IsFresh = false;

    public void ReadFrom(Scene scene)
    {
        ItemWindow? bag = scene.Find(ItemWindow.ToggleName)?.Get<ItemWindow>();
        if (bag is null)
        {
            return;
        }

        ReadRows(bag.m_MatHaveText, _counts);
        ReadRows(bag.m_FoodHaveText, _foods);
        IsFresh = true;
    }

    /// <summary>Each row's shown count into <paramref name="counts"/>, for as many rows as both have.</summary>
    public static void ReadRows(Text[] rows, int[] counts)
    {
        for (int i = 0; i < counts.Length && i < rows.Length; i++)
        {
            counts[i] = TrailingNumber(rows[i].Content);
        }
    }

    /// <summary>The number at the end of a line such as "num: 12" or "所持数:12"; 0 when there is none.</summary>
    public static int TrailingNumber(string line)
    {
        int end = line.Length;
        int start = end;
        while (start > 0 && char.IsAsciiDigit(line[start - 1]))
        {
            start--;
        }

        return start < end && int.TryParse(line.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }
}
