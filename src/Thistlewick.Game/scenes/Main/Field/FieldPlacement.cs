using System.Numerics;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// Puts the farm's living things on the map through the field rigs, under one "Field" object:
/// every tree, rock, plant and animal of the map with its index from the legend, the level
/// gates over their barriers, and the doors between the areas with their arrival points.
/// </summary>
public static class FieldPlacement
{
    public static void Place(Scene scene, FarmWorld farm, MainTemplates templates, AudioClip? moveSound)
    {
        FarmLayout layout = farm.Layout;
        SceneObject root = scene.CreateObject("Field", farm.Root);
        foreach (NodeSpot spot in layout.Nodes)
        {
            switch (spot.Spec.Class)
            {
                case NodeClass.Tree:
                    FieldPlacementNodes.Tree(scene, root, layout, spot);
                    break;
                case NodeClass.Rock:
                    FieldPlacementNodes.Rock(scene, root, layout, spot);
                    break;
                case NodeClass.Plant:
                    FieldPlacementNodes.Plant(scene, root, layout, spot);
                    break;
                default:
                    FieldPlacementNodes.Animal(scene, root, layout, spot);
                    break;
            }
        }

        foreach (GatePlot gate in layout.Gates)
        {
            FieldPlacementPassages.Gate(scene, root, layout, gate);
        }

        foreach (DoorLink door in layout.Passages)
        {
            FieldPlacementPassages.Door(scene, root, layout, door, moveSound, templates);
        }
    }

    /// <summary>Where an object goes so that its sprite's foot stands on the bottom middle of its tile.</summary>
    internal static Vector2 Standing(FarmLayout layout, int column, int row, string sprite) =>
        layout.TileCentre(column, row) - new Vector2(0f, 0.5f) + SpritePivots.CentreOffset(sprite);
}
