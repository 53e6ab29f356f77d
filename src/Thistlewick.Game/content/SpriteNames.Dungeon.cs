/*
 * Adds the dungeon scenery's sprite names to the shared partial class as compile-time string
 * constants; the numbered tiles are single names here, not gathered into an indexed list as the
 * farm's trees are.
 */
namespace Thistlewick.Game.Content;

/// <summary>The dungeons' tiles by scenery set, their stairs and door, the hidden way in with the boulder that shuts it, and the floor dressing.</summary>
public static partial class SpriteNames
{
    public const string DungeonStairsDown = "dungeon_stairs_down";
    public const string DungeonStairsUp = "dungeon_stairs_up";
    public const string DungeonDoor = "dungeon_door";
    public const string DungeonHiddenEntrance = "dungeon_hidden_entrance";
    public const string DungeonHiddenBlock = "dungeon_hidden_block";

    /// <summary>
    /// Ground and wall use the same numbers, 0 to 3, so a scenery set's two tiles are found under
    /// one number.
    /// </summary>
    public const string DungeonGround0 = "dungeon_ground_0";
    public const string DungeonGround1 = "dungeon_ground_1";
    public const string DungeonGround2 = "dungeon_ground_2";
    public const string DungeonGround3 = "dungeon_ground_3";
    public const string DungeonWall0 = "dungeon_wall_0";
    public const string DungeonWall1 = "dungeon_wall_1";
    public const string DungeonWall2 = "dungeon_wall_2";
    public const string DungeonWall3 = "dungeon_wall_3";
    /// <summary>
    /// The hidden tiles count from 0 again and stop at 1, so a set number of 2 or 3, good for the
    /// tiles above, has no name here.
    /// </summary>
    public const string DungeonHiddenGround0 = "dungeon_hidden_ground_0";
    public const string DungeonHiddenGround1 = "dungeon_hidden_ground_1";
    public const string DungeonHiddenWall0 = "dungeon_hidden_wall_0";
    public const string DungeonHiddenWall1 = "dungeon_hidden_wall_1";

    public const string DungeonDecoBones = "dungeon_deco_bones";
    public const string DungeonDecoCracks = "dungeon_deco_cracks";
    public const string DungeonDecoRug = "dungeon_deco_rug";
}
