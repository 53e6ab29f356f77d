using Thistlewick.Game.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>The game's own scenes in the headless host, with "Main" loaded and its creation done.</summary>
public sealed class MainSceneFixture
{
    public MainSceneFixture()
    {
        Game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        Game.Load("Main");
        Game.Step();
    }

    public TestGame Game { get; }
}
