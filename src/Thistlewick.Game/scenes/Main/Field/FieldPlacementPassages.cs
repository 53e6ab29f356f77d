using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>Gates over their barriers and doors with their arrival points, from the map.</summary>
internal static class FieldPlacementPassages
{
    public static EventController Gate(Scene scene, SceneObject root, FarmLayout layout, GatePlot plot)
    {
        EventController gate = FieldRigPassages.Gate(
            scene, root, layout.Centre(plot.Tiles), plot.Spec.Kind, plot.Spec.Level, plot.Spec.Key, FarmLayout.Size(plot.Tiles));
        gate.Owner.Parent!.Name = plot.Spec.Key;
        return gate;
    }

    /// <summary>
    /// The door's box fills its whole tile: the hero's feet sit low in his tile, and a box over
    /// only the upper half (where a standing sprite would put it) lets him slip past below it.
    /// </summary>
    public static AreaMoveController Door(Scene scene, SceneObject root, FarmLayout layout, DoorLink link, AudioClip? moveSound, MainTemplates templates)
    {
        MapMark arrival = layout.Arrivals.Single(a => a.Name == link.Arrival);
        AreaMoveController door = FieldRigPassages.Door(
            scene,
            root,
            layout.TileCentre(link.Column, link.Row),
            layout.TileCentre(arrival.Column, arrival.Row),
            moveSound,
            templates.FadeImage,
            templates.FadeAnchor);
        door.Owner.Name = link.Name;
        return door;
    }
}
