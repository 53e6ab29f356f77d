using System.Numerics;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>A level gate still standing on the field, struck from its west side.</summary>
public sealed class GateTarget(FarmMap map, Scene scene, GatePlot gate) : IWorkTarget
{
    public Vector2 Position => map.Layout.Centre(gate.Tiles);

    public float Reach => 2.5f;

    public bool IsTaken => !map.IsStanding(scene, gate);

    public string Key => gate.Spec.Key;

    public string Name => $"the gate {gate.Spec.Key}";
}
