using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>The four kinds of thing that grow back on the farm, one controller class each.</summary>
public enum NodeClass
{
    Tree,
    Rock,
    Plant,
    Animal,
}

/// <summary>
/// What a node character of the map grows: its class and kind (the kind's number is part of the
/// timer key), the index its first tile gets, and optional per-node settings.
/// </summary>
public sealed record NodeSpec(NodeClass Class, int Kind, int FirstIndex)
{
    /// <summary>Drawn instead of the kind's usual picture.</summary>
    public string? Sprite { get; init; }

    /// <summary>Counted instead of the kind's usual material (a plain stone rock gives stone).</summary>
    public MATERIAL_TYPE? Gives { get; init; }

    /// <summary>Hit points of a full rock or animal, instead of the class default.</summary>
    public int? MaxHp { get; init; }

    /// <summary>The zone the hero must stand in for the action that takes this kind of node.</summary>
    public string Zone => ZoneOf(Class);

    public static string ZoneOf(NodeClass nodeClass) => nodeClass switch
    {
        NodeClass.Tree => SceneNames.TreeAreaTag,
        NodeClass.Rock => SceneNames.RockAreaTag,
        NodeClass.Plant => SceneNames.FarmAreaTag,
        _ => SceneNames.HuntAreaTag,
    };
}

/// <summary>One node on the map with its index among the nodes of its class and kind.</summary>
public readonly record struct NodeSpot(NodeSpec Spec, int Index, int Column, int Row);

/// <summary>A level gate: the tool kind that opens it, from which level, and its own save key.</summary>
public sealed record GateSpec(EVENT_TYPE Kind, int Level, string Key);

/// <summary>A gate as drawn on the map: its barrier covers the rectangle.</summary>
public readonly record struct GatePlot(GateSpec Spec, TileRect Tiles);

/// <summary>A working door: walking into it puts the hero on the arrival mark it names.</summary>
public readonly record struct DoorLink(string Name, int Column, int Row, string Arrival);
