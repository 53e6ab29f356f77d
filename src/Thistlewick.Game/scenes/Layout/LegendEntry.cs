namespace Thistlewick.Game.Scenes.Layout;

/// <summary>A named thing with the sprite that shows it (a building, a growing spot).</summary>
public readonly record struct NamedSprite(string Name, string Sprite);

/// <summary>
/// What one map character stands for: the ground drawn on its tile and whatever else the tile
/// holds. A tile may be ground and zone and spot at once (a tree growing in the grove).
/// </summary>
public sealed record LegendEntry(char Symbol, IReadOnlyList<string> Ground)
{
    public string? Zone { get; init; }
    public bool Solid { get; init; }

    /// <summary>Drawn over the ground: a fence post on a solid tile, a flower on a prop tile.</summary>
    public string? Overlay { get; init; }
    public bool OverlayIsProp { get; init; }
    public NamedSprite? Spot { get; init; }
    public NamedSprite? Building { get; init; }
    public bool IsStart { get; init; }
    public bool IsDungeon { get; init; }
    public string? Door { get; init; }

    /// <summary>The arrival mark a working door puts the hero on; a door without one only marks a later way.</summary>
    public string? DoorTarget { get; init; }

    /// <summary>The name of the arrival mark on this tile.</summary>
    public string? Arrival { get; init; }
    public NodeSpec? Node { get; init; }
    public GateSpec? Gate { get; init; }

    /// <summary>One ground variant per tile, chosen by position so the same map always looks the same.</summary>
    public string GroundAt(int column, int row)
    {
        if (Ground.Count == 1)
        {
            return Ground[0];
        }

        uint hash = unchecked(((uint)column * 73856093u) ^ ((uint)row * 19349663u));
        return Ground[(int)(hash % (uint)Ground.Count)];
    }
}
