using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>
/// The scene builders hand every component the parts it works with; a component looks one up
/// by name only when no builder wired it, and says so.
/// </summary>
public class SceneLinksTests
{
    // A returning player after the ending: the hero's creation grants the mantle through the
    // reward window, and the start-up settles the lists, so every link is used in the first seconds.
    [Theory]
    [InlineData(SceneNames.TitleScene, false)]
    [InlineData(SceneNames.MainScene, false)]
    [InlineData(SceneNames.MainScene, true)]
    public void The_game_s_own_scenes_leave_no_component_to_look_up_its_parts(string sceneName, bool endingSeen)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        if (endingSeen)
        {
            SaveKeys.End.Write(game.Store, 1);
        }

        game.Load(sceneName);
        game.Run(3);

        Assert.DoesNotContain(game.Diagnostics.Lines, line => line.Contains("was not handed", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Diagnostics.Lines, line => line.Contains("mantle reward waits", StringComparison.Ordinal));
        Assert.Equal(endingSeen ? 1 : 0, SaveKeys.Mant.Read(game.Store));
    }

    [Fact]
    public void A_component_nobody_wired_finds_the_part_by_name_and_says_so()
    {
        var game = new TestGame();
        Probe probe = null!;
        AudioSource source = null!;
        game.Build(scene =>
        {
            source = scene.CreateObject(SceneNames.EffectSource).Add<AudioSource>();
            probe = scene.CreateObject("Stairs").Add<Probe>();
        });
        game.Step();

        Assert.Same(source, probe.Found);
        Assert.Contains("info: Probe on \"Stairs\" was not handed every reference by its scene builder; found by name: 'ActionSE'.", game.Diagnostics.Lines);
    }

    [Fact]
    public void A_handed_part_is_kept_without_a_lookup_or_a_word()
    {
        var game = new TestGame();
        Probe probe = null!;
        AudioSource handed = null!;
        game.Build(scene =>
        {
            scene.CreateObject(SceneNames.EffectSource).Add<AudioSource>();
            handed = scene.CreateObject("Elsewhere").Add<AudioSource>();
            probe = scene.CreateObject("Stairs").Add(new Probe { Found = handed });
        });
        game.Step();

        Assert.Same(handed, probe.Found);
        Assert.Empty(game.Diagnostics.Lines);
    }

    [Fact]
    public void A_part_that_is_not_there_is_gone_without_and_said()
    {
        var game = new TestGame();
        Probe probe = null!;
        game.Build(scene => probe = scene.CreateObject("Stairs").Add<Probe>());
        game.Step();

        Assert.Null(probe.Found);
        Assert.Contains(game.Diagnostics.Lines, l => l.EndsWith("found nothing by name; not in the scene: 'ActionSE'.", StringComparison.Ordinal));
    }

    private sealed class Probe : Component
    {
        public AudioSource? Found { get; set; }

        protected internal override void OnCreate() => Found = this.HandedOrFound(Found, SceneNames.EffectSource);
    }
}
