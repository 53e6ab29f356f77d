using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Toggles;

/// <summary>Checks and runs a window's open or close operation, bound by name.</summary>
internal static class BoundOperation
{
    /// <summary>A misspelt name is a scene-building mistake: say so when it is bound, not when the player opens the window.</summary>
    public static void Check(Component target, string operation)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(operation);
        if (!OperationTable.Has(target.GetType(), operation))
        {
            throw new ArgumentException($"{target.GetType().Name} has no operation '{operation}'.", nameof(operation));
        }
    }

    public static void Run(WindowToggle window, Component? target, string? operation, Action? bound)
    {
        if (bound is not null)
        {
            if (bound.Target is Component { IsDestroyed: true })
            {
                window.Services.Diagnostics.Warn($"Window '{window.ToggleName}': its operation was not run, its component is gone.");
                return;
            }

            bound();
            return;
        }

        if (target is null || operation is null)
        {
            return;
        }

        if (target.IsDestroyed)
        {
            window.Services.Diagnostics.Warn($"Window '{window.ToggleName}': '{operation}' was not run, its component is gone.");
            return;
        }

        target.Invoke(operation);
    }
}
