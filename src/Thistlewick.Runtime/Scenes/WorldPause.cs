using Thistlewick.Runtime.Scheduling;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Which components keep running while the scene's world is paused (the settings window is
/// open): everything inside a UI canvas, and components that say so (the back key that closes
/// the pause). Everything else (hero, monsters, their timers, world tweens, physics) stands still
/// for those steps; the wall clock, and with it regrowth, goes on regardless.
/// </summary>
internal static class WorldPause
{
    public static bool KeepsRunning(Component component)
    {
        if (component.RunsWhileWorldPaused)
        {
            return true;
        }

        return component.Owner.IsUnderCanvas;
    }

    public static readonly Func<Component, bool> IsFrozen = static c => !KeepsRunning(c);

    /// <summary>The same question of a delayed call's target.</summary>
    public static readonly Func<IOperationTarget, bool> CallIsFrozen = static t => t is Component c && !KeepsRunning(c);
}
