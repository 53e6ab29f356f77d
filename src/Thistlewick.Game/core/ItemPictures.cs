using System.Globalization;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Game.Core;

/// <summary>The sprite of every bag row, and the tints that tell owned from not owned.</summary>
public static class ItemPictures
{
    /// <summary>An owned item is drawn as it is.</summary>
    public static readonly Rgba Owned = Rgba.White;

    /// <summary>Anything not owned or never found is drawn as a black silhouette.</summary>
    public static readonly Rgba NotOwned = Rgba.Black;

    public static string Food(FOOD_TYPE food) => "food_" + Number((int)food);

    public static string Tool(TOOL_TYPE tool) => "item_tool_" + Number((int)tool);

    public static string Material(MATERIAL_TYPE material) => "mat_" + Number((int)material);

    public static Rgba Tint(bool owned) => owned ? Owned : NotOwned;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
