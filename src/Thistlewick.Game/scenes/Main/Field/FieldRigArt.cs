using System.Globalization;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>The sprite names of the farm's nodes, animals, gates and doors.</summary>
public static class FieldRigArt
{
    public const string Door = SpriteNames.Door;
    public const string White = SpriteNames.White;

    /// <summary>One of the three tree shapes, so a grove does not look copied.</summary>
    public static string Tree(int variant) => SpriteNames.Trees[Math.Abs(variant) % SpriteNames.Trees.Count];

    public static string Rock(ROCK_TYPE kind) => kind == ROCK_TYPE.CLISTAL ? SpriteNames.RockCrystal : SpriteNames.RockIron;

    public static string Plant(PLANT_TYPE kind) => kind switch
    {
        PLANT_TYPE.WOOD_S => SpriteNames.WoodSmall,
        PLANT_TYPE.ROCK_S => SpriteNames.StoneSmall,
        _ => "herb_" + Number((int)kind),
    };

    public static string Animal(ANIMAL_TYPE kind) => kind == ANIMAL_TYPE.SHEEP ? SpriteNames.Sheep0 : SpriteNames.Cow0;

    /// <summary>The gate of each tool; a gate kind without its own picture throws rather than borrowing the tree gate's.</summary>
    public static string Gate(EVENT_TYPE kind) => kind switch
    {
        EVENT_TYPE.TREE => SpriteNames.GateTree,
        EVENT_TYPE.ROCK => SpriteNames.GateRock,
        EVENT_TYPE.MONSTER => SpriteNames.GateMonster,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, $"There is no gate picture for {kind}."),
    };

    /// <summary>The picture of a material that flies up from the hero.</summary>
    public static string Material(MATERIAL_TYPE material) => ItemPictures.Material(material);

    public static string Food(FOOD_TYPE food) => ItemPictures.Food(food);

    /// <summary>A sheep gives wool, a cow fresh meat.</summary>
    public static string AnimalYield(ANIMAL_TYPE kind) =>
        kind == ANIMAL_TYPE.SHEEP ? Material(MATERIAL_TYPE.WOOL) : Food(FOOD_TYPE.FRASH_MEAT);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
