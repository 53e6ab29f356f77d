/*
 * Creates an object with a box or circle collider for the contact tests and returns the collider,
 * so that a caller can still adjust it or reach its owner.
 */
using System.Numerics;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Runtime.Physics;

/// <summary>Small builders for physics fixtures; each object is tagged with its own name.</summary>
internal static class PhysicsScene
{
    public static BoxCollider Box(Scene scene, string name, Vector2 position, Vector2 size, bool trigger, List<string>? log = null, SceneObject? parent = null)
    {
        SceneObject obj = scene.CreateObject(name, parent, position);
        obj.Tag = name;
        BoxCollider box = obj.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        // Without a list the object gets no ContactLog: it still takes part in contacts, but what
        // it hears is not recorded. Passing one list to several objects gives a single log in hook
        // order.
        if (log is not null)
        {
            obj.Add(new ContactLog { Lines = log });
        }

        return box;
    }

    public static CircleCollider Circle(Scene scene, string name, Vector2 position, float radius, bool trigger, List<string>? log = null)
    {
        SceneObject obj = scene.CreateObject(name, null, position);
        obj.Tag = name;
        CircleCollider circle = obj.Add(new CircleCollider { Radius = radius, IsTrigger = trigger });
        if (log is not null)
        {
            obj.Add(new ContactLog { Lines = log });
        }

        return circle;
    }
}
