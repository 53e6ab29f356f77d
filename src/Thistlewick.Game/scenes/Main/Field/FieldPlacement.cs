using System.Numerics;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>What the field placement built, by kind, in map reading order.</summary>
public sealed record FieldObjects(
    IReadOnlyList<TreeController> Trees,
    IReadOnlyList<RockController> Rocks,
    IReadOnlyList<PlantController> Plants,
    IReadOnlyList<AnimalController> Animals,
    IReadOnlyList<EventController> Gates,
    IReadOnlyList<AreaMoveController> Doors);

/// <summary>
/// Puts the farm's living things on the map through the field rigs, under one "Field" object:
/// every tree, rock, plant and animal of the map with its index from the legend, the level
/// gates over their barriers, and the doors between the areas with their arrival points, each
/// handed what it works with (<see cref="FieldLinks"/>).
/// </summary>
public static class FieldPlacement
{
    public static FieldObjects Place(Scene scene, FarmWorld farm, MainTemplates templates, AudioClip? moveSound, FieldLinks links)
    {
        ArgumentNullException.ThrowIfNull(links);
        FarmLayout layout = farm.Layout;
        SceneObject root = scene.CreateObject("Field", farm.Root);
        var trees = new List<TreeController>();
        var rocks = new List<RockController>();
        var plants = new List<PlantController>();
        var animals = new List<AnimalController>();
        foreach (NodeSpot spot in layout.Nodes)
        {
            switch (spot.Spec.Class)
            {
                case NodeClass.Tree:
                    trees.Add(FieldPlacementNodes.Tree(scene, root, layout, spot));
                    break;
                case NodeClass.Rock:
                    rocks.Add(FieldPlacementNodes.Rock(scene, root, layout, spot));
                    break;
                case NodeClass.Plant:
                    plants.Add(FieldPlacementNodes.Plant(scene, root, layout, spot));
                    break;
                default:
                    animals.Add(FieldPlacementNodes.Animal(scene, root, layout, spot));
                    break;
            }
        }

        var gates = layout.Gates.Select(g => FieldPlacementPassages.Gate(scene, root, layout, g)).ToList();
        var doors = layout.Passages
            .Select(d => FieldPlacementPassages.Door(scene, root, layout, d, moveSound, templates))
            .ToList();
        var field = new FieldObjects(trees, rocks, plants, animals, gates, doors);
        Link(field, links);
        return field;
    }

    private static void Link(FieldObjects field, FieldLinks links)
    {
        foreach (FieldNodeController node in field.Trees.Cast<FieldNodeController>().Concat(field.Rocks).Concat(field.Plants).Concat(field.Animals))
        {
            (node.m_PLC, node.m_LOG) = (links.Hero, links.Log);
        }

        foreach (AnimalController animal in field.Animals)
        {
            animal.m_ITM = links.Bag;
        }

        foreach (EventController gate in field.Gates)
        {
            gate.m_PLC = links.Hero;
        }

        foreach (AreaMoveController door in field.Doors)
        {
            door.m_audio = links.Effects;
        }
    }

    /// <summary>Where an object goes so that its sprite's foot stands on the bottom middle of its tile.</summary>
    internal static Vector2 Standing(FarmLayout layout, int column, int row, string sprite) =>
        layout.TileCentre(column, row) - new Vector2(0f, 0.5f) + SpritePivots.CentreOffset(sprite);
}
