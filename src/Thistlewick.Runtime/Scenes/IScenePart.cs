namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// One of the systems a scene holds besides its objects (physics, tweens, the window toggles,
/// the cameras). Each is made by its own folder on first use (<see cref="SceneParts.Get{T}"/>);
/// the scene only knows it through these calls.
/// </summary>
public interface IScenePart
{
    /// <summary>Where in the step <see cref="Step"/> is called, or null for a part that does not step.</summary>
    StepPoint? StepsAt => null;

    /// <summary>Once per step at <see cref="StepsAt"/>; <paramref name="worldPaused"/> while something holds the world still.</summary>
    void Step(float dt, bool worldPaused) { }

    /// <summary>A component has been destroyed (its hooks have run): forget what belongs to it.</summary>
    void ComponentEnded(Component component) { }

    /// <summary>The host has put a frame of the scene on screen.</summary>
    void FrameShown() { }
}
