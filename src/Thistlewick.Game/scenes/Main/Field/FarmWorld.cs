using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>The farm's objects as built from its map, for the rigs that wire the hero and the windows to them.</summary>
public sealed record FarmWorld(
    FarmLayout Layout,
    SceneObject Root,
    IReadOnlyDictionary<string, SceneObject> Buildings,
    IReadOnlyList<SceneObject> Zones,
    SceneObject StartPoint,
    SceneObject DungeonEntrance,
    IReadOnlyList<SceneObject> Doors)
{
    public const string Tent = "Tent";
    public const string Workshop = "Koubou";
    public const string Kitchen = "Cook";

    public OutlineHighlighter OutlineOf(string building) => Buildings[building].Require<OutlineHighlighter>();
}
