/*
 * Compares the labels the field writes to the log with the item bag's names in four languages, so
 * that one material is not called two things.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Tests.Game.Field;

/// <summary>The field's log labels name the same things the item bag lists.</summary>
public sealed class FieldLabelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_stone_plant_is_labelled_with_the_bags_own_word_for_stone(int language)
    {
        string label = FieldTexts.Label(FieldTexts.PlantItemMes(), language, (int)PLANT_TYPE.ROCK_S);

        // The expected text is built from the bag's table, not written out, so rewording a
        // material there needs the same change in the field's label but none here.
        Assert.Equal(TextColor.Wrap(TextColor.Green, MaterialTexts.Names[language, (int)MATERIAL_TYPE.STONE]), label);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Square_wood_from_trees_keeps_the_bags_word_for_square_wood(int language)
    {
        string label = FieldTexts.Label(FieldTexts.TreeItemMes(), language, (int)TREE_TYPE.TREE);

        Assert.Equal(TextColor.Wrap(TextColor.Orange, MaterialTexts.Names[language, (int)MATERIAL_TYPE.SQ_WOOD]), label);
    }
}
