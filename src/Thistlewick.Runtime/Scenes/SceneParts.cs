namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// The parts of one scene, one of each type, made on first use. The scene steps them at their
/// <see cref="StepPoint"/> (parts at the same point in the order they were made) and tells every
/// part of each destroyed component and each frame shown.
/// </summary>
public sealed class SceneParts
{
    private readonly Scene _scene;
    private readonly Dictionary<Type, IScenePart> _byType = [];
    private readonly List<IScenePart> _all = [];
    private readonly List<IScenePart>[] _stepping;

    internal SceneParts(Scene scene)
    {
        _scene = scene;
        _stepping = new List<IScenePart>[Enum.GetValues<StepPoint>().Length];
        for (int i = 0; i < _stepping.Length; i++)
        {
            _stepping[i] = [];
        }
    }

    /// <summary>The scene's part of this type, made by <paramref name="make"/> the first time it is asked for.</summary>
    public T Get<T>(Func<Scene, T> make) where T : class, IScenePart
    {
        if (_byType.TryGetValue(typeof(T), out IScenePart? known))
        {
            return (T)known;
        }

        T made = make(_scene);
        _byType.Add(typeof(T), made);
        _all.Add(made);
        if (made.StepsAt is { } point)
        {
            _stepping[(int)point].Add(made);
        }

        return made;
    }

    /// <summary>The scene's part of this type if it has been made, else null.</summary>
    public T? Find<T>() where T : class, IScenePart =>
        _byType.TryGetValue(typeof(T), out IScenePart? known) ? (T)known : null;

    internal void Step(StepPoint point, float dt, bool worldPaused)
    {
        List<IScenePart> parts = _stepping[(int)point];
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Step(dt, worldPaused);
        }
    }

    internal void ComponentEnded(Component component)
    {
        for (int i = 0; i < _all.Count; i++)
        {
            _all[i].ComponentEnded(component);
        }
    }

    internal void FrameShown()
    {
        for (int i = 0; i < _all.Count; i++)
        {
            _all[i].FrameShown();
        }
    }
}
