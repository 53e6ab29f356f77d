using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Delivers one side of a contact: to every active component of the collider's object, then to
/// those of the body above it when the collider is a child of a body (the hero's sensors).
/// Only components that listen for contacts hear them; those switched off or destroyed by an
/// earlier hook of the same step are skipped.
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
        SendTo(self.Listeners.Of(owner), other, kind);
        RigidBody? body = self.AttachedBody;
        if (body is not null && body.IsAttached && body.Owner != owner && body.IsActive)
        {
            SendTo(body.Listeners.Of(body.Owner), other, kind);
        }
    }

    private static void SendTo(IReadOnlyList<Component> listeners, Collider other, ContactEvent kind)
    {
        // What a hook adds to the object hears the next contact, not this one.
        int count = listeners.Count;
        for (int i = 0; i < count && i < listeners.Count; i++)
        {
            Component component = listeners[i];
            if (component is not IContactListener listener || !component.Created || !component.IsActive)
            {
                continue;
            }

            switch (kind)
            {
                case ContactEvent.Begin:
                    listener.OnContactBegin(other);
                    break;
                case ContactEvent.Stay:
                    listener.OnContactStay(other);
                    break;
                case ContactEvent.End:
                    listener.OnContactEnd(other);
                    break;
                default:
                    listener.OnCollisionBegin(other);
                    break;
            }
        }
    }
}
