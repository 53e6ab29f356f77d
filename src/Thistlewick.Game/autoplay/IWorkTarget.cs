using System.Numerics;

namespace Thistlewick.Game.Autoplay;

/// <summary>Something the hero walks up to and strikes until it is taken: a node, or a gate.</summary>
public interface IWorkTarget
{
    Vector2 Position { get; }

    /// <summary>How far from it the hero may stand and still reach it with a swing.</summary>
    float Reach { get; }

    /// <summary>True once it has been taken (harvested, or the gate is gone).</summary>
    bool IsTaken { get; }

    string Name { get; }
}
