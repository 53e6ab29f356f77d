namespace Thistlewick.Runtime.Physics;

/// <summary>
/// A component that hears the contacts of its object's colliders (and, on a body, those of the
/// colliders below it). Each hook has an empty default, so a listener writes only those it needs.
/// Hooks run inside the physics step: what they switch on, off or destroy takes effect at the next.
/// </summary>
public interface IContactListener
{
    /// <summary>A trigger overlap with <paramref name="other"/> starts.</summary>
    void OnContactBegin(Collider other) { }

    /// <summary>The overlap goes on, every step after it began.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>The overlap ends: apart, switched off, deactivated or destroyed.</summary>
    void OnContactEnd(Collider other) { }

    /// <summary>A solid collider starts to touch <paramref name="other"/>.</summary>
    void OnCollisionBegin(Collider other) { }
}
