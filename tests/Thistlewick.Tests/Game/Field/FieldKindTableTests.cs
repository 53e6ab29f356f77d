using Thistlewick.Game.Autoplay;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Field;

namespace Thistlewick.Tests.Game.Field;

/// <summary>
/// Each plant kind gives its own material and each gate kind has its own picture and its own
/// tool; a kind without one throws instead of quietly borrowing the healing herb, the tree gate
/// or the sword.
/// </summary>
public sealed class FieldKindTableTests
{
    /// <summary>Every value of the enumeration, the count included (null: no material).</summary>
    public static TheoryData<PLANT_TYPE, MATERIAL_TYPE?> EveryPlantValue => new()
    {
        { PLANT_TYPE.IYASI_PLANT, MATERIAL_TYPE.IYASI_PLANT },
        { PLANT_TYPE.TUKIMI_PLANT, MATERIAL_TYPE.TUKIMI_PLANT },
        { PLANT_TYPE.GENKI_PLANT, MATERIAL_TYPE.GENKI_PLANT },
        { PLANT_TYPE.ALL_PLANT, MATERIAL_TYPE.ALL_PLANT },
        { PLANT_TYPE.WOOD_S, MATERIAL_TYPE.WOOD },
        { PLANT_TYPE.ROCK_S, MATERIAL_TYPE.STONE },
        { PLANT_TYPE.NUM, null },
        { (PLANT_TYPE)(-1), null },
        { (PLANT_TYPE)99, null },
    };

    /// <summary>Every gate kind with its picture and the level it reads (axe 3, hammer 5, sword 7); null: not a gate.</summary>
    public static TheoryData<EVENT_TYPE, string?, int> EveryGateValue => new()
    {
        { EVENT_TYPE.TREE, "gate_tree", 3 },
        { EVENT_TYPE.ROCK, "gate_rock", 5 },
        { EVENT_TYPE.MONSTER, "gate_monster", 7 },
        { EVENT_TYPE.NUM, null, 0 },
        { (EVENT_TYPE)(-1), null, 0 },
        { (EVENT_TYPE)99, null, 0 },
    };

    [Theory]
    [MemberData(nameof(EveryPlantValue))]
    public void Each_plant_gives_its_own_material_and_anything_else_throws(PLANT_TYPE kind, MATERIAL_TYPE? material)
    {
        if (material is not { } expected)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => FieldMaterials.Plant(kind));
            return;
        }

        Assert.Equal(expected, FieldMaterials.Plant(kind));
    }

    [Theory]
    [MemberData(nameof(EveryGateValue))]
    public void Each_gate_has_its_own_picture_and_tool_and_anything_else_throws(EVENT_TYPE kind, string? picture, int level)
    {
        var hero = new MainPlayerController { m_nifeLV = 1, m_AxeLV = 3, m_HammerLV = 5, m_SwordLV = 7, m_MailLV = 9 };
        if (picture is null)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => FieldRigArt.Gate(kind));
            Assert.Throws<ArgumentOutOfRangeException>(() => FarmPlayer.ToolLevelFor(hero, kind));
            return;
        }

        Assert.Equal(picture, FieldRigArt.Gate(kind));
        Assert.Equal(level, FarmPlayer.ToolLevelFor(hero, kind));
    }
}
