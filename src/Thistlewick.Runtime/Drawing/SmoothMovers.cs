using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>The switched-on objects of a scene that are drawn between their last two steps; each
/// remembers where it was as a step starts, before anything moves it.</summary>
internal sealed class SmoothMovers : ComponentRoster<SmoothMotion>, IScenePart
{
    public static readonly Func<Scene, SmoothMovers> Make = static _ => new SmoothMovers();

    StepPoint? IScenePart.StepsAt => StepPoint.Start;

    void IScenePart.Step(float dt, bool worldPaused)
    {
        for (int i = 0; i < All.Count; i++)
        {
            All[i].StepStarts();
        }
    }
}
