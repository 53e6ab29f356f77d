using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>
/// The material each kind of node gives, as its label names it (the scene may pair them otherwise).
/// A plant kind without its own material throws rather than quietly giving healing herbs.
/// </summary>
public static class FieldMaterials
{
    public const MATERIAL_TYPE Tree = MATERIAL_TYPE.SQ_WOOD;

    public static MATERIAL_TYPE Rock(ROCK_TYPE kind) => kind == ROCK_TYPE.CLISTAL ? MATERIAL_TYPE.CRYSTAL : MATERIAL_TYPE.IRON;

    public static MATERIAL_TYPE Plant(PLANT_TYPE kind) => kind switch
    {
        PLANT_TYPE.WOOD_S => MATERIAL_TYPE.WOOD,
        PLANT_TYPE.ROCK_S => MATERIAL_TYPE.STONE,
        PLANT_TYPE.TUKIMI_PLANT => MATERIAL_TYPE.TUKIMI_PLANT,
        PLANT_TYPE.GENKI_PLANT => MATERIAL_TYPE.GENKI_PLANT,
        PLANT_TYPE.ALL_PLANT => MATERIAL_TYPE.ALL_PLANT,
        PLANT_TYPE.IYASI_PLANT => MATERIAL_TYPE.IYASI_PLANT,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, $"There is no material for the plant {kind}."),
    };
}
