namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Runs scenes at the fixed step: a frame's elapsed time is cut into 0.02 s steps (at most a few
/// per frame, so a long stall does not snowball), and a requested scene load happens between
/// steps. The desktop and the headless test host both drive the game through this class.
/// </summary>
public sealed class GameHost : ISceneLoader
{
    /// <summary>More steps than this in one frame are dropped: the game slows down instead of freezing.</summary>
    public const int MaxStepsPerFrame = 8;

    private readonly SceneCatalogue _catalogue;
    private string? _pendingLoad;
    private double _accumulator;

    public GameHost(GameServices services, SceneCatalogue catalogue)
    {
        Services = services;
        _catalogue = catalogue;
    }

    public GameServices Services { get; }
    public Scene? CurrentScene { get; private set; }

    /// <summary>Raised after a new scene has been built and started.</summary>
    public event Action<Scene>? SceneLoaded;

    public void RequestLoad(string sceneName)
    {
        if (!_catalogue.Contains(sceneName))
        {
            throw new ArgumentException($"There is no scene named '{sceneName}'.", nameof(sceneName));
        }

        _pendingLoad = sceneName;
    }

    /// <summary>Builds and starts a scene now, replacing the current one.</summary>
    public Scene LoadNow(string sceneName)
    {
        _pendingLoad = null;
        CurrentScene?.Unload();
        var scene = new Scene(sceneName, Services, this);
        CurrentScene = scene;
        _catalogue.Get(sceneName)(scene);
        scene.Start();
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Advances by a frame's real time; returns how many fixed steps ran.</summary>
    public int Advance(double frameSeconds)
    {
        _accumulator += Math.Max(0, frameSeconds);
        int steps = 0;
        while (_accumulator >= Scene.FixedStep - 1e-9)
        {
            _accumulator -= Scene.FixedStep;
            if (steps == MaxStepsPerFrame)
            {
                _accumulator = 0;
                break;
            }

            StepOnce();
            steps++;
        }

        return steps;
    }

    /// <summary>Raised just before each fixed step with the scene about to step: the last moment to give it input.</summary>
    public event Action<Scene>? StepStarting;

    /// <summary>One fixed step of the current scene, then any scene load it asked for.</summary>
    public void StepOnce()
    {
        if (CurrentScene is { } scene)
        {
            StepStarting?.Invoke(scene);
        }

        CurrentScene?.Step(Scene.FixedStep);
        if (_pendingLoad is { } next)
        {
            LoadNow(next);
        }
    }

    /// <summary>The fraction of a step not yet run, for smooth drawing between steps.</summary>
    public float Interpolation => (float)(_accumulator / Scene.FixedStep);
}
