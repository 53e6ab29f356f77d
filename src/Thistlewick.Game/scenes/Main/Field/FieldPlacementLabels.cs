using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// A rock that gives another material than its kind's (a plain stone rock counted as stone)
/// must name what it gave: its label column is taken from the field giver that names that
/// material, so the log never reads "iron" for a stone.
/// </summary>
internal static class FieldPlacementLabels
{
    public static LocalizedGrid RockLabels(ROCK_TYPE kind, MATERIAL_TYPE gives)
    {
        LocalizedGrid labels = FieldTexts.RockItemMes();
        if (FieldMaterials.Rock(kind) == gives || PlantNaming(gives) is not { } plant)
        {
            return labels;
        }

        LocalizedGrid plants = FieldTexts.PlantItemMes();
        string[] Row(int language)
        {
            string[] row = [.. labels.Row(language)];
            row[(int)kind] = plants[language, (int)plant];
            return row;
        }

        return new LocalizedGrid(Row(0), Row(1), Row(2), Row(3));
    }

    private static PLANT_TYPE? PlantNaming(MATERIAL_TYPE material) =>
        Enum.GetValues<PLANT_TYPE>().Where(p => p != PLANT_TYPE.NUM).Select(p => (PLANT_TYPE?)p)
            .FirstOrDefault(p => FieldMaterials.Plant(p!.Value) == material);
}
