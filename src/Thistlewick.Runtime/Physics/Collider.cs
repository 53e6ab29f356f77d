using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>A 2D collider on an object: a trigger (contacts) or solid (blocks and collides).</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
    public bool Enabled { get; set; } = true;
    public Vector2 Offset { get; set; }

    /// <summary>The other collider's object tag; what the game compares in its contact hooks.</summary>
    public string Tag => Owner.Tag;
}
