using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>The sprite names of the farm's nodes, animals, gates and doors.</summary>
public static class FieldRigArt
{
    public const string Door = "door";
    public const string White = "white";

    /// <summary>One of the three tree shapes, so a grove does not look copied.</summary>
    public static string Tree(int variant) => "tree_" + Number(Math.Abs(variant) % 3);

    public static string Rock(ROCK_TYPE kind) => kind == ROCK_TYPE.CLISTAL ? "rock_crystal" : "rock_iron";

    public static string Plant(PLANT_TYPE kind) => kind switch
    {
        PLANT_TYPE.WOOD_S => "wood_small",
        PLANT_TYPE.ROCK_S => "stone_small",
        _ => "herb_" + Number((int)kind),
    };

    public static string Animal(ANIMAL_TYPE kind) => kind == ANIMAL_TYPE.SHEEP ? "sheep_0" : "cow_0";

    public static string Gate(EVENT_TYPE kind) => kind switch
    {
        EVENT_TYPE.ROCK => "gate_rock",
        EVENT_TYPE.MONSTER => "gate_monster",
        _ => "gate_tree",
    };

    /// <summary>The picture of a material that flies up from the hero.</summary>
    public static string Material(MATERIAL_TYPE material) => "mat_" + Number((int)material);

    public static string Food(FOOD_TYPE food) => "food_" + Number((int)food);

    /// <summary>A sheep gives wool, a cow fresh meat.</summary>
    public static string AnimalYield(ANIMAL_TYPE kind) =>
        kind == ANIMAL_TYPE.SHEEP ? Material(MATERIAL_TYPE.WOOL) : Food(FOOD_TYPE.FRASH_MEAT);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
