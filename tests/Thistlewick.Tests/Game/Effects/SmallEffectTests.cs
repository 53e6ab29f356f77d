/*
 * Covers two small effects that act when called and not over time: a click sound and a sweat drop
 * that hides itself. The audio the test game records stands as evidence of what was played.
 */
using Thistlewick.Game.Effects;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Tests.Game.Effects;

public sealed class SmallEffectTests
{
    [Fact]
    public void Click_plays_its_clip_once_on_its_own_source()
    {
        var clip = new AudioClip("click", new short[10]);
        var f = new EffectFixture<ClickOnSoundEffect>(o => o.Add(new AudioSource { Volume = 0.3f }));
        f.Effect.m_ClickSE = clip;

        f.Effect.BTN_Click();

        PlayedSound played = Assert.Single(f.Game.Audio.Played);
        // The volume of 0.3 comes from the object's own source, and the last value requires a
        // one-shot.
        Assert.Equal(("Target", "click", 0.3f, true), (played.SourceName, played.Clip.Name, played.Volume, played.OneShot));
    }

    [Fact]
    public void Click_without_a_source_on_its_object_is_silent()
    {
        var f = new EffectFixture<ClickOnSoundEffect>();
        f.Effect.m_ClickSE = new AudioClip("click", new short[10]);
        f.Effect.BTN_Click();
        Assert.Empty(f.Game.Audio.Played);
    }

    [Fact]
    public void Sweat_drop_hides_itself_at_the_end_of_its_clip()
    {
        var f = new EffectFixture<AseAnimation>();
        // Calls the handler by name, so Invoke must report success before the hiding is checked.
        Assert.True(f.Effect.Invoke(nameof(AseAnimation.ANM_end)));
        Assert.False(f.Target.ActiveSelf);
    }
}
