namespace Thistlewick.Game.Content;

/// <summary>Item pictures, 16x16 and centred, numbered like the materials, foods and tools they show.</summary>
public static partial class SpriteNames
{
    public const string Mat0 = "mat_0";
    public const string Mat1 = "mat_1";
    public const string Mat2 = "mat_2";
    public const string Mat3 = "mat_3";
    public const string Mat4 = "mat_4";
    public const string Mat5 = "mat_5";
    public const string Mat6 = "mat_6";
    public const string Mat7 = "mat_7";
    public const string Mat8 = "mat_8";
    public const string Mat9 = "mat_9";
    public const string Mat10 = "mat_10";
    public const string Mat11 = "mat_11";
    public const string Mat12 = "mat_12";

    public const string Food0 = "food_0";
    public const string Food1 = "food_1";
    public const string Food2 = "food_2";
    public const string Food3 = "food_3";
    public const string Food4 = "food_4";

    public const string ItemTool0 = "item_tool_0";
    public const string ItemTool1 = "item_tool_1";
    public const string ItemTool2 = "item_tool_2";
    public const string ItemTool3 = "item_tool_3";
    public const string ItemTool4 = "item_tool_4";
    public const string ItemTool5 = "item_tool_5";
    public const string ItemTool6 = "item_tool_6";

    /// <summary>Material pictures, indexed by material number (healing herb 0 ... dark crystal 12).</summary>
    public static readonly IReadOnlyList<string> Materials = [Mat0, Mat1, Mat2, Mat3, Mat4, Mat5, Mat6, Mat7, Mat8, Mat9, Mat10, Mat11, Mat12];

    /// <summary>Food pictures, indexed by food number (fresh meat 0 ... giga-potion 4).</summary>
    public static readonly IReadOnlyList<string> Foods = [Food0, Food1, Food2, Food3, Food4];

    /// <summary>Equipment pictures, indexed by tool number (knife, axe, hammer, sword, armour, cloak, mask).</summary>
    public static readonly IReadOnlyList<string> ItemTools = [ItemTool0, ItemTool1, ItemTool2, ItemTool3, ItemTool4, ItemTool5, ItemTool6];
}
