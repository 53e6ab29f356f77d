using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Animation;

/// <summary>Hands a frame event to the first component of the animated object that has the operation.</summary>
internal static class AnimationEventDispatch
{
    public static void Send(Animator animator, string operation)
    {
        IReadOnlyList<Component> components = animator.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c != animator && !c.IsDestroyed && c.Invoke(operation))
            {
                return;
            }
        }

        animator.ReportOnce(AnimatorProblem.UnhandledEvent, operation);
    }
}
