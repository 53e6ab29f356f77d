namespace Thistlewick.Game.Content;

/// <summary>The farm's buildings; each stands on its bottom centre, on the 16-pixel grid.</summary>
public static partial class SpriteNames
{
    /// <summary>48x40: where the hero rests.</summary>
    public const string BuildingTent = "building_tent";

    /// <summary>64x48: the smithy where tools are raised.</summary>
    public const string BuildingWorkshop = "building_workshop";

    /// <summary>48x40: the open-air hearth where food is cooked.</summary>
    public const string BuildingKitchen = "building_kitchen";

    public const string SignBoard = "sign_board";
}
