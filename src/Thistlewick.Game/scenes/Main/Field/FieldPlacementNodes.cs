/*
 * Turns one map spot into a finished tree, rock, plant or animal. The sprite name is settled
 * first, from the legend or else by index or kind, because both the position and the foot offset
 * are worked out from it. The matching rig then builds the objects, legend settings the rig does
 * not cover are written onto the controller, and Standing adds the depth sorting.
 * FieldPlacement.Place chooses the method from the spot's class, and the casts of Spec.Kind rely
 * on that choice.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>One map node through its rig, with the per-node settings the legend gives.</summary>
internal static class FieldPlacementNodes
{
    public static TreeController Tree(Scene scene, SceneObject root, FarmLayout layout, NodeSpot spot)
    {
        // Without a legend sprite the index picks the shape, wrapping round the list: with three
        // shapes, index 4 gets entry 1.
        string sprite = spot.Spec.Sprite ?? FieldRigArt.Tree(spot.Index);
        return Standing(FieldRig.Tree(scene, root, At(layout, spot, sprite), (TREE_TYPE)spot.Spec.Kind, spot.Index, sprite), sprite);
    }

    public static RockController Rock(Scene scene, SceneObject root, FarmLayout layout, NodeSpot spot)
    {
        var kind = (ROCK_TYPE)spot.Spec.Kind;
        string sprite = spot.Spec.Sprite ?? FieldRigArt.Rock(kind);
        // The legend may let a rock give another material than its kind's, so the item picture is
        // passed in rather than left to the rig, which would pick it by kind.
        MATERIAL_TYPE gives = spot.Spec.Gives ?? FieldMaterials.Rock(kind);
        RockController rock = FieldRig.Rock(
            scene, root, At(layout, spot, sprite), kind, spot.Index, sprite, FieldRigArt.Material(gives), spot.Spec.MaxHp ?? 100);
        // The rig has already set the key from the kind; replacing it here keeps key, picture and
        // label on the same material.
        rock.m_SaveKey = gives;
        rock.ItemMes = FieldPlacementLabels.RockLabels(kind, gives);
        return Standing(rock, sprite);
    }

    public static PlantController Plant(Scene scene, SceneObject root, FarmLayout layout, NodeSpot spot)
    {
        var kind = (PLANT_TYPE)spot.Spec.Kind;
        string sprite = spot.Spec.Sprite ?? FieldRigArt.Plant(kind);
        return Standing(FieldRig.Plant(scene, root, At(layout, spot, sprite), kind, spot.Index, sprite), sprite);
    }

    public static AnimalController Animal(Scene scene, SceneObject root, FarmLayout layout, NodeSpot spot)
    {
        var kind = (ANIMAL_TYPE)spot.Spec.Kind;
        string sprite = spot.Spec.Sprite ?? FieldRigArt.Animal(kind);
        AnimalController animal = FieldRigAnimals.Animal(scene, root, At(layout, spot, sprite), kind, spot.Index, sprite);
        // With no legend value the controller keeps its own maximum, whereas a rock falls back to
        // 100.
        animal.m_MAXHP = spot.Spec.MaxHp ?? animal.m_MAXHP;
        return Standing(animal, sprite);
    }

    /// <summary>The node is drawn in front of what stands behind its foot and behind what stands in front of it.</summary>
    private static T Standing<T>(T node, string sprite)
        where T : Component
    {
        // At put the object CentreOffset above the foot, so the negated Y leads back down to it:
        // an offset of 0.75 gives a FootOffset of -0.75.
        node.Owner.Add(new StandingFigure { Layer = FieldRigParts.ObjectLayer, FootOffset = -SpritePivots.CentreOffset(sprite).Y });
        return node;
    }

    private static System.Numerics.Vector2 At(FarmLayout layout, NodeSpot spot, string sprite) =>
        FieldPlacement.Standing(layout, spot.Column, spot.Row, sprite);
}
