using Thistlewick.Game.Core;
using Thistlewick.Game.Field;

namespace Thistlewick.Game.Autoplay;

/// <summary>A tree, rock, plant or animal the hero takes with a tool (or by hand) from a tile of its zone.</summary>
public interface IHarvestTarget : IWorkTarget
{
    FieldNodeController Node { get; }

    /// <summary>Full grown, so a blow counts.</summary>
    bool IsFull { get; }

    /// <summary>The tool that takes it; null for a plant, which is gathered by hand.</summary>
    TOOL_TYPE? Needs { get; }

    /// <summary>The zone whose action takes it: the hero swings from a tile of this zone.</summary>
    string Zone { get; }

    /// <summary>Hit points left, as its bar shows them (1 for a plant: one touch takes it).</summary>
    int HitPointsLeft { get; }
}
