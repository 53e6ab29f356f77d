/*
 * Small factories that the field rigs, and partly the way markers, share so that layers, colliders
 * and effects match between kinds. Root makes the main object, and the others either add a
 * component to it or hang a child under it. Child positions are given in world space, so each
 * helper starts from the parent's position, and the parent must already stand in its final place.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>The pieces every field object tree is made of.</summary>
internal static class FieldRigParts
{
    /// <summary>
    /// One above the ground tiles, which draw on layer 0; bars and way arrows use the higher layer
    /// to stay over the nodes.
    /// </summary>
    public const int ObjectLayer = 1;
    public const int BarLayer = 5;

    /// <summary>Nodes' and animals' hit-point bars: a tile wide, green.</summary>
    public static readonly WorldHealthBar.Look Bar = new(1f, 0.125f, BarLayer, new Rgba(0.35f, 0.85f, 0.3f), FillArea: false);

    public static SceneObject Root(Scene scene, SceneObject? parent, string name, string tag, Vector2 position)
    {
        SceneObject root = scene.CreateObject(name, parent, position);
        root.Tag = tag;
        return root;
    }

    /// <summary>
    /// The offset stays on the collider, relative to the object, and the object itself does not
    /// move.
    /// </summary>
    public static void Trigger(SceneObject obj, Vector2 size, Vector2 offset = default) =>
        obj.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = offset });

    /// <summary>
    /// Unlike Trigger, this makes a child object and moves that by the offset, leaving the collider
    /// centred on it. The block is thus separate from the trigger on the parent, and the returned
    /// collider lets a controller handle it alone.
    /// </summary>
    public static BoxCollider Solid(Scene scene, SceneObject parent, string name, Vector2 size, Vector2 offset = default)
    {
        SceneObject block = scene.CreateObject(name, parent, parent.Position + offset);
        return block.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// A child of its own lets the picture be scaled without scaling the trigger on the parent.
    /// </summary>
    public static SpriteRenderer Body(Scene scene, SceneObject parent, string sprite)
    {
        SceneObject body = scene.CreateObject(SceneNames.Body, parent, parent.Position);
        return body.Add(new SpriteRenderer { Sprite = sprite, Layer = ObjectLayer });
    }

    /// <summary>A short burst of chips in the given colour.</summary>
    public static ParticleEffect Burst(Scene scene, SceneObject parent, string name, Rgba colour, int count)
    {
        SceneObject obj = scene.CreateObject(name, parent, parent.Position + new Vector2(0f, 0.5f));
        // The capacity holds two bursts, so a second hit within the 0.45 lifetime still has room:
        // 8 chips give a capacity of 16.
        return obj.Add(new ParticleEffect
        {
            Burst = count,
            Capacity = count * 2,
            Duration = 0.1f,
            Lifetime = 0.45f,
            SpeedMin = 1.5f,
            SpeedMax = 3f,
            Gravity = 6f,
            StartColour = colour,
            EndColour = colour.WithAlpha(0f),
        });
    }
}
