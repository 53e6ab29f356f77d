using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Config;

/// <summary>
/// The game's own "Main" on the test host, past its start-up (the prologue already seen), with
/// build settings of the test's choosing; the settings and game over windows found by name.
/// </summary>
internal sealed class MainWindowsFixture
{
    public MainWindowsFixture(Action<TestGame>? prepare = null, Dictionary<string, string>? settings = null, bool settle = true)
    {
        Game = new TestGame();
        // Set before prepare runs, so a test's callback can still overwrite it.
        Game.Store.SetInt("First", 1);
        prepare?.Invoke(Game);
        var services = new GameServices
        {
            Store = Game.Store,
            Clock = Game.Clock,
            Random = Game.Services.Random,
            Audio = Game.Audio,
            Platform = Game.Platform,
            Diagnostics = Game.Diagnostics,
            Settings = settings ?? [],
        };
        Host = new GameHost(services, ThistlewickGame.CreateScenes());
        Host.LoadNow("Main");
        Step();
        // With settle false the scene is left one step after its load, early enough to see what
        // start-up itself did.
        if (settle)
        {
            Run(2);
        }
    }

    public TestGame Game { get; }
    public GameHost Host { get; }
    public Scene Scene => Host.CurrentScene!;
    public ToggleKit Kit => ToggleKit.For(Scene);

    public ConfigWindow Config => Scene.Find(ConfigWindow.ToggleName)!.Require<ConfigWindow>();
    public GameOverWindow GameOver => Scene.Find(GameOverWindow.ToggleName)!.Require<GameOverWindow>();
    public MainPlayerController Hero => Scene.FindWithTag("Player")!.Require<MainPlayerController>();
    public LogWindow Log => Scene.Find(LogWindow.ToggleName)!.Require<LogWindow>();

    public Button Button(string name) => Scene.Find(name)!.Require<Button>();

    public string Caption(string buttonName) => ButtonCaption.Of(Button(buttonName)).Content;

    public bool IsOn(string toggle) => Kit.IsOn(toggle);

    public void PressBack()
    {
        Scene.Input.Press(GameAction.Back);
        Step();
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Host.StepFrame();
        }
    }

    /// <summary>
    /// Rounds to the nearest whole step, so a time shorter than half a step runs none.
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / Scene.FixedStep));

    /// <summary>Waits out a window that has just come up, as a player's eye does before pressing in it.</summary>
    public void LetTheWindowSettle() => Run(FreshWindowGuard.SettlingSeconds + Scene.FixedStep);

    public void RunUntil(Func<bool> condition, double limitSeconds)
    {
        for (int i = 0; i < (int)Math.Round(limitSeconds / Scene.FixedStep) && !condition(); i++)
        {
            Host.StepFrame();
        }

        Assert.True(condition(), $"Condition not met within {limitSeconds} s of game time.");
    }

    /// <summary>Hits the hero for all it has left and waits for the death animation to open the game over window.</summary>
    public void Die()
    {
        Hero.PUB_Damege(Hero.m_HPcnt);
        RunUntil(() => IsOn(GameOverWindow.ToggleName), 3);
    }
}
