using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>
/// The scene builders hand every component the parts it works with: nothing in the game looks
/// one up by name, and the game's own scenes leave nothing for a test rig's linking by name.
/// </summary>
public class SceneLinksTests
{
    // A returning player after the ending: the hero's creation grants the mantle through the
    // reward window, and the start-up settles the lists, so every link is used in the first seconds.
    [Theory]
    [InlineData(SceneNames.TitleScene, false)]
    [InlineData(SceneNames.MainScene, false)]
    [InlineData(SceneNames.MainScene, true)]
    public void The_game_s_own_scenes_hand_every_component_its_parts(string sceneName, bool endingSeen)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        if (endingSeen)
        {
            SaveKeys.End.Write(game.Store, 1);
        }

        game.Load(sceneName);
        game.Run(3);

        Assert.Empty(RigLinksByName.HandOver(game.Scene));
        Assert.DoesNotContain(game.Diagnostics.Lines, line => line.Contains("was handed no", StringComparison.Ordinal));
        Assert.Equal(endingSeen ? 1 : 0, SaveKeys.Mant.Read(game.Store));
    }

    [Fact]
    public void A_test_rig_s_parts_are_linked_by_name_and_what_the_rig_set_is_kept()
    {
        var game = new TestGame();
        AudioSource effects = null!, handed = null!;
        TentWindow tent = null!;
        AreaMoveController door = null!;
        game.Build(scene =>
        {
            effects = scene.CreateObject(SceneNames.EffectSource).Add<AudioSource>();
            handed = scene.CreateObject("Elsewhere").Add<AudioSource>();
            door = scene.CreateObject("Door").Add<AreaMoveController>();
            tent = scene.CreateObject(TentWindow.ToggleName).Add(new TentWindow { m_audio = handed });
        });

        Assert.Same(effects, door.m_audio);
        Assert.Same(handed, tent.m_audio);
        Assert.Null(tent.m_PLC);
        Assert.Empty(RigLinksByName.HandOver(game.Scene));
    }
}
