namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// The places in a scene's step where its parts run, in the order the step reaches them. Between
/// them the scene runs its own work: first-frame and physics-step hooks before
/// <see cref="Physics"/>, the step clock and the delayed calls before <see cref="Tweens"/>, and
/// after-step hooks, the end of the step's input and the due destroys after it.
/// </summary>
public enum StepPoint
{
    /// <summary>Before anything moves: what is drawn between two steps remembers where it was.</summary>
    Start,

    /// <summary>The step's input is looked at before any component reads it (a window that just came up holds presses back).</summary>
    Input,

    /// <summary>After the components' physics-step hooks: bodies move and contacts are sent.</summary>
    Physics,

    /// <summary>After the delayed calls that fell due.</summary>
    Tweens,
}
