using System.Globalization;

namespace Thistlewick.Game.Core;

/// <summary>The keys built at run time from a number.</summary>
public static partial class SaveKeys
{
    /// <summary>The item bag and workshop read material counts with this default to tell "never obtained" from "none left".</summary>
    public const int MaterialNeverObtained = -1;

    /// <summary>A timer key's value before the first harvest: the node starts fully grown.</summary>
    public const string TimerNone = "none";

    /// <summary>What a material's count key starts with, before the material's number.</summary>
    public const string MaterialPrefix = "Mat";

    /// <summary>"Mat" + number; absent means never obtained.</summary>
    public static IntKey Material(MATERIAL_TYPE material) => new(MaterialPrefix + Number(InRange((int)material, (int)MATERIAL_TYPE.NUM)));

    /// <summary>"Food" + number.</summary>
    public static IntKey Food(FOOD_TYPE food) => new("Food" + Number(InRange((int)food, (int)FOOD_TYPE.NUM)));

    public static StringKey TreeTimer(int treeType, int index) => Timer("TreeTimer", treeType, index);

    public static StringKey RockTimer(int rockType, int index) => Timer("RockTimer", rockType, index);

    public static StringKey PlantTimer(int plantType, int index) => Timer("PlantTimer", plantType, index);

    public static StringKey AnimalTimer(int animalType, int index) => Timer("AnimalTimer", animalType, index);

    /// <summary>A gate's cleared flag, under the name the scene gives the gate.</summary>
    public static IntKey Gate(string eventKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(eventKey);
        return new IntKey(eventKey);
    }

    private static StringKey Timer(string prefix, int type, int index)
    {
        // Type and index are joined with no separator, so only a single-digit type keeps the key unambiguous.
        ArgumentOutOfRangeException.ThrowIfNegative(type);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(type, 9);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return new StringKey(prefix + Number(type) + Number(index), TimerNone);
    }

    // The count value of an enumeration has no key of its own.
    private static int InRange(int value, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, count);
        return value;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
