/*
 * Builds one field node of a named kind and wraps it in a record, so that a theory can run the
 * same steps on a tree, rock, plant or animal. Place gets the node from the rigs and pairs it with
 * the tags and the grow action of its kind. The properties read through to the controller at each
 * use, so they show its state at that moment.
 */
using System.Numerics;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Field;

/// <summary>One tree, rock, plant or animal from the rigs, seen through what they share.</summary>
public sealed record GrowingNodeProbe(FieldNodeController Controller, string HitTag, string ReadyTag, Action GrowMax)
{
    public SceneObject Owner => Controller.Owner;
    public GrowingNode Growth => Controller.Growth!;
    public SpriteRenderer Sprite => Controller.m_ClearBody[0]!;
    public Collider? Collider => Controller.m_Col;
    public string TimerKey => Controller.m_timeKey;

    /// <summary>
    /// A kind with no case of its own, a misspelt one included, ends up as a cow. Only the plant
    /// takes firstGrow.
    /// </summary>
    public static GrowingNodeProbe Place(Scene scene, string kind, int index = 0, bool firstGrow = true)
    {
        switch (kind)
        {
            case "Tree":
                TreeController tree = FieldRig.Tree(scene, null, Vector2.Zero, TREE_TYPE.TREE, index);
                return new(tree, FieldTags.TreeHit, FieldTags.TreeReady, tree.PUB_GrowMax);
            case "Rock":
                RockController rock = FieldRig.Rock(scene, null, Vector2.Zero, ROCK_TYPE.IRON, index);
                return new(rock, FieldTags.RockHit, FieldTags.RockReady, rock.PUB_GrowMax);
            case "Plant":
                PlantController plant = FieldRig.Plant(scene, null, Vector2.Zero, PLANT_TYPE.GENKI_PLANT, index, firstGrow: firstGrow);
                return new(plant, FieldTags.FarmHit, FieldTags.FarmReady, plant.PUB_GrowMax);
            default:
                AnimalController animal = FieldRigAnimals.Animal(scene, null, Vector2.Zero, kind == "Sheep" ? ANIMAL_TYPE.SHEEP : ANIMAL_TYPE.COW, index);
                // An animal gets an empty action, so GrowMax on it changes nothing.
                return new(animal, FieldTags.AnimalHit, FieldTags.AnimalReady, () => { });
        }
    }
}
