/*
 * Checks which audio clips the scene builders wire into their components, by loading scenes in a
 * TestGame and comparing clip objects by reference. One test hands CreateScenes a bank baked here
 * and expects that bank's own clips back. The other hands it none and expects two loads of the
 * main scene to end up with one farm clip.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Sound;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

/// <summary>
/// The scenes play from the one bank they are given: every clip a builder hands a component is
/// the bank's own (a second bank renders clips of its own, so a builder reading elsewhere shows).
/// </summary>
public class SceneSoundBankTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no baked bank passes from one test
    /// to another.
    /// </summary>
    private readonly SoundBank _bank = SoundBank.Bake(new RecordingDiagnostics());

    [Fact]
    public void The_farm_s_builders_take_their_clips_from_the_given_bank()
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes(sounds: _bank));
        game.Load(SceneNames.MainScene);

        var clips = new (string What, AudioClip? Expected, AudioClip? Wired)[]
        {
            ("farm music", _bank.Music(MusicNames.Farm), game.Scene.Find(SceneNames.MusicSource)!.Require<AudioSource>().Clip),
            ("ending music", _bank.Music(MusicNames.StoryEnd), game.Scene.ComponentsOf<EndingWindow>().Single().m_EndBGM),
            ("tent's sleep", _bank.Sound(SoundNames.Heal), game.Scene.ComponentsOf<TentWindow>().Single().m_SleepSound),
            ("settings' click", _bank.Sound(SoundNames.Click), game.Scene.Find(SceneNames.ClickSource)!.Require<ClickOnSoundEffect>().m_ClickSE),
        };

        // The null check comes first because two nulls are reference-equal: a name the bank lacks
        // would otherwise match an unwired component.
        Assert.All(clips, c => Assert.True(c.Expected is not null && ReferenceEquals(c.Expected, c.Wired), c.What));
    }

    [Fact]
    public void Without_a_bank_the_scenes_read_one_and_share_it()
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        game.Load(SceneNames.TitleScene);
        game.Load(SceneNames.MainScene);
        // Read before the next load, since Find searches whichever scene is current.
        AudioClip? farm = game.Scene.Find(SceneNames.MusicSource)!.Require<AudioSource>().Clip;
        game.Load(SceneNames.MainScene);

        Assert.NotNull(farm);
        Assert.Same(farm, game.Scene.Find(SceneNames.MusicSource)!.Require<AudioSource>().Clip);
    }
}
