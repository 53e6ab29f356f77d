using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main;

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

    /// <summary>The door's box stands where its sprite does, over the top half of its tile, so the hero walks into the picture.</summary>
    public static AreaMoveController Door(Scene scene, SceneObject root, FarmLayout layout, DoorLink link, AudioClip? moveSound, MainTemplates templates)
    {
        MapMark arrival = layout.Arrivals.Single(a => a.Name == link.Arrival);
        AreaMoveController door = FieldRigPassages.Door(
            scene,
            root,
            FieldPlacement.Standing(layout, link.Column, link.Row, FieldRigArt.Door),
            layout.TileCentre(arrival.Column, arrival.Row),
            moveSound,
            templates.FadeImage,
            templates.FadeAnchor);
        door.Owner.Name = link.Name;
        return door;
    }
}
