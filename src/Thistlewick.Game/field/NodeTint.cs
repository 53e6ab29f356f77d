using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;

namespace Thistlewick.Game.Field;

/// <summary>
/// The opaque and translucent looks of a node: its sprites take the tint, and its collider is
/// on only while it is opaque, so the hero walks through what is still growing.
/// </summary>
public static class NodeTint
{
    public static readonly Rgba Opaque = new(1f, 1f, 1f, 1f);
    public static readonly Rgba Translucent = new(1f, 1f, 1f, 0.4f);

    public static void Apply(IReadOnlyList<SpriteRenderer?>? sprites, Rgba tint, Collider? collider, bool colliderOn)
    {
        if (sprites is not null)
        {
            foreach (SpriteRenderer? sprite in sprites)
            {
                if (sprite is not null)
                {
                    sprite.Color = tint;
                }
            }
        }

        if (collider is not null)
        {
            collider.Enabled = colliderOn;
        }
    }
}
