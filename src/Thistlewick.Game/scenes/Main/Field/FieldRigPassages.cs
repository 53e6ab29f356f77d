using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>Builds level gates (a barrier with the gate under it) and doors (with their arrival point).</summary>
public static class FieldRigPassages
{
    /// <summary>The barrier object carries the solid box; the gate below it carries the trigger the tools hit.</summary>
    public static EventController Gate(Scene scene, SceneObject? parent, Vector2 position, EVENT_TYPE kind, int okLevel, string eventKey, Vector2 barrierSize, string? sprite = null)
    {
        SceneObject barrier = FieldRigParts.Root(scene, parent, "GateBarrier", SceneNames.Untagged, position);
        barrier.Add(new BoxCollider { Size = barrierSize });
        ParticleEffect burst = FieldRigParts.Burst(scene, barrier, SceneNames.HitEffect, new Rgba(1f, 0.95f, 0.6f), 16);
        SceneObject gate = scene.CreateObject("Gate", barrier, position);
        FieldRigParts.Trigger(gate, barrierSize + new Vector2(0.25f, 0.25f));
        gate.Add<OutlineHighlighter>();
        gate.Add(new SpriteRenderer { Sprite = sprite ?? FieldRigArt.Gate(kind), Layer = FieldRigParts.ObjectLayer });
        return gate.Add(new EventController { m_EventType = kind, m_OkLV = okLevel, m_EventKey = eventKey, m_HitEf = burst });
    }

    /// <summary>A door with a solid collider the hero walks into; its first child is where he arrives.</summary>
    public static AreaMoveController Door(Scene scene, SceneObject? parent, Vector2 position, Vector2 arrival, AudioClip? moveSound, SceneObject? fadeTemplate, SceneObject? fadeAnchor, string? sprite = null)
    {
        SceneObject door = FieldRigParts.Root(scene, parent, "Door", SceneNames.Untagged, position);
        scene.CreateObject(SceneNames.Arrival, door, arrival);
        door.Add(new BoxCollider { Size = new Vector2(1f, 1f) });
        door.Add(new SpriteRenderer { Sprite = sprite ?? FieldRigArt.Door, Layer = FieldRigParts.ObjectLayer });
        return door.Add(new AreaMoveController { m_MoveSE = moveSound, m_FadeImg = fadeTemplate, m_FadeTra = fadeAnchor });
    }
}
