using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>
/// Writes into the bag's row widgets by row number. The rows are scene content, so a scene with
/// fewer rows than items simply leaves the extra items unshown instead of failing.
/// </summary>
internal static class ItemWidgets
{
    public static void SetText(Text[] widgets, int row, string content)
    {
        if (At(widgets, row) is { } text)
        {
            text.Content = content;
        }
    }

    public static void SetTint(Image[] pictures, int row, Rgba tint)
    {
        if (At(pictures, row) is { } picture)
        {
            picture.Colour = tint;
        }
    }

    public static void SetLanguage(int language, params Text?[][] groups)
    {
        foreach (Text?[] group in groups)
        {
            foreach (Text? text in group)
            {
                text?.Language = language;
            }
        }
    }

    private static T? At<T>(T[] items, int row) where T : class =>
        row >= 0 && row < items.Length ? items[row] : null;
}
