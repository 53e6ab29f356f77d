using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>
/// The game's own scenes bind their buttons and windows to operations in code, so the compiler
/// sees every target; binding by name is for what names an operation at run time.
/// </summary>
public class SceneBindingTests
{
    [Theory]
    [InlineData(SceneNames.TitleScene)]
    [InlineData(SceneNames.MainScene)]
    public void No_button_or_window_of_the_game_s_scenes_is_bound_by_name(string sceneName)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        game.Load(sceneName);
        Scene scene = game.Scene;

        var byName = scene.ComponentsOf<Button>().Where(b => b.Operation is not null).Select(b => $"button '{b.Owner.Name}': {b.Operation}")
            .Concat(scene.ComponentsOf<WindowToggle>()
                .Where(w => w.OpenOperation is not null || w.CloseOperation is not null)
                .Select(w => $"window '{w.ToggleName}': {w.OpenOperation} {w.CloseOperation}"))
            .ToList();

        Assert.NotEmpty(scene.ComponentsOf<Button>());
        Assert.Empty(byName);
    }
}
