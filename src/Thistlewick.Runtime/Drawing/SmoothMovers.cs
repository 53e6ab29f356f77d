using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>The switched-on objects of a scene that are drawn between their last two steps; each
/// remembers where it was as a step starts, before anything moves it.</summary>
internal sealed class SmoothMovers : IScenePart
{
    public static readonly Func<Scene, SmoothMovers> Make = static _ => new SmoothMovers();

    private readonly List<SmoothMotion> _movers = [];

    public IReadOnlyList<SmoothMotion> All => _movers;

    public void Add(SmoothMotion mover)
    {
        if (!_movers.Contains(mover))
        {
            _movers.Add(mover);
        }
    }

    public void Remove(SmoothMotion mover) => _movers.Remove(mover);

    StepPoint? IScenePart.StepsAt => StepPoint.Start;

    void IScenePart.Step(float dt, bool worldPaused)
    {
        for (int i = 0; i < _movers.Count; i++)
        {
            _movers[i].StepStarts();
        }
    }
}
