namespace Thistlewick.Game.Content;

/// <summary>
/// What stands on the farm. A harvested tree, rock or plant regrows as the same picture drawn
/// translucent, so each has one picture.
/// </summary>
public static partial class SpriteNames
{
    public const string Tree0 = "tree_0";
    public const string Tree1 = "tree_1";
    public const string Tree2 = "tree_2";
    public const string RockIron = "rock_iron";
    public const string RockCrystal = "rock_crystal";
    public const string RockStone = "rock_stone";
    public const string Herb0 = "herb_0";
    public const string Herb1 = "herb_1";
    public const string Herb2 = "herb_2";
    public const string Herb3 = "herb_3";
    public const string WoodSmall = "wood_small";
    public const string StoneSmall = "stone_small";
    public const string Sheep0 = "sheep_0";
    public const string Sheep1 = "sheep_1";
    public const string Cow0 = "cow_0";
    public const string Cow1 = "cow_1";
    public const string GateTree = "gate_tree";
    public const string GateRock = "gate_rock";
    public const string GateMonster = "gate_monster";
    public const string Door = "door";
    public const string DungeonEntrance = "dungeon_entrance";
    public const string WayMarker = "way_marker";

    /// <summary>Tree kinds: a round oak, a pine, an apple tree.</summary>
    public static readonly IReadOnlyList<string> Trees = [Tree0, Tree1, Tree2];

    /// <summary>Herbs by kind: healing, moon, health, utility (the first four materials).</summary>
    public static readonly IReadOnlyList<string> Herbs = [Herb0, Herb1, Herb2, Herb3];

    /// <summary>A sheep's idle loop, facing right.</summary>
    public static readonly IReadOnlyList<string> SheepIdle = [Sheep0, Sheep1];

    /// <summary>A cow's idle loop, facing right.</summary>
    public static readonly IReadOnlyList<string> CowIdle = [Cow0, Cow1];
}
