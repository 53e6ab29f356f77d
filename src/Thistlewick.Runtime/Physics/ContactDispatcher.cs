using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Delivers one side of a contact: to every active component of the collider's object, then to
/// those of the body above it when the collider is a child of a body (the hero's sensors).
/// Components switched off or destroyed by an earlier hook of the same step are skipped, and so
/// are those whose type leaves the hook as the base class's empty one.
/// </summary>
internal static class ContactDispatcher
{
    public static void Send(Collider self, Collider other, ContactEvent kind)
    {
        if (!self.IsAttached || !other.IsAttached)
        {
            return;
        }

        SceneObject owner = self.Owner;
        SendToObject(owner, other, kind);
        RigidBody? body = self.AttachedBody;
        if (body is not null && body.IsAttached && body.Owner != owner && body.IsActive)
        {
            SendToObject(body.Owner, other, kind);
        }
    }

    private static void SendToObject(SceneObject target, Collider other, ContactEvent kind)
    {
        OwnHooks wanted = HookOf(kind);
        if ((target.OwnHooksHere & wanted) == 0)
        {
            return;
        }

        IReadOnlyList<Component> components = target.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            Component component = components[i];
            if ((component.OwnHooks & wanted) == 0 || !component.Created || !component.IsActive)
            {
                continue;
            }

            switch (kind)
            {
                case ContactEvent.Begin:
                    component.OnContactBegin(other);
                    break;
                case ContactEvent.Stay:
                    component.OnContactStay(other);
                    break;
                case ContactEvent.End:
                    component.OnContactEnd(other);
                    break;
                default:
                    component.OnCollisionBegin(other);
                    break;
            }
        }
    }

    private static OwnHooks HookOf(ContactEvent kind) => kind switch
    {
        ContactEvent.Begin => OwnHooks.ContactBegin,
        ContactEvent.Stay => OwnHooks.ContactStay,
        ContactEvent.End => OwnHooks.ContactEnd,
        _ => OwnHooks.CollisionBegin,
    };
}
