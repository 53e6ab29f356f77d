/*
 * Compares three flashing effects with the fewer-flashes option off and on: the hero's damage
 * blink, the red hit flash and the screen fade. The option is set in the fixture's prepare step,
 * before the scene is built, and the effect is then sampled while the game runs. Each test also
 * checks what the option must leave alone, such as sound, damage, the final colour or the
 * lifetime.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Hero;

namespace Thistlewick.Tests.Game.Effects;

/// <summary>The fewer-flashes option: each flashing effect, looked at through its run, with the option off and on.</summary>
public class FewerFlashesTests
{
    /// <summary>
    /// Samples are taken before each run of 0.1 seconds, so the first falls at the very moment of
    /// the blow. With the option off the picture is hidden at 0 and 0.2 and shown at 0.1, 0.3 and
    /// 0.4.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { false, true, false, true, true })]
    [InlineData(true, new[] { true, true, true, true, true })]
    public void The_damage_blink_is_left_out(bool fewerFlashes, bool[] shownEveryTenthOfASecond)
    {
        var f = new HeroFixture(game =>
        {
            game.Store.SetInt("HP", 6);
            game.Services.Options.FewerFlashes = fewerFlashes;
        });

        f.Hero.PUB_Damege(1);
        var shown = new List<bool>();
        for (int i = 0; i < shownEveryTenthOfASecond.Length; i++)
        {
            shown.Add(f.Picture.ActiveSelf);
            f.Game.Run(0.1);
        }

        Assert.Equal(shownEveryTenthOfASecond, shown);
        // Only the blinking goes: the sound still plays once, and 6 hearts less 1 leaves 5 in both
        // cases.
        Assert.Equal(1, f.Plays("damege"));
        Assert.Equal(5, f.Hero.m_HPcnt);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_red_hit_flash_is_left_out(bool fewerFlashes, bool turnsRed)
    {
        var f = new EffectFixture<FlashProbe>(o => o.Add(new SpriteRenderer()), prepare: game => game.Services.Options.FewerFlashes = fewerFlashes);
        SpriteRenderer sprite = f.Target.Require<SpriteRenderer>();

        RedFlash.Play(sprite, f.Effect);
        var greens = new List<float>();
        for (int i = 0; i < 25; i++)
        {
            f.Game.Step();
            greens.Add(sprite.Color.G);
        }

        // A white sprite turns red by losing green, so the lowest green seen tells whether it
        // flashed at any step.
        Assert.Equal(turnsRed, greens.Min() < 0.5f);
        Assert.Equal(Rgba.White, sprite.Color);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void The_fade_never_darkens_the_screen_but_keeps_its_lifetime(bool fewerFlashes, float darkest)
    {
        var f = new EffectFixture<FadeIn>(o => o.Add(new Image { Colour = Rgba.Clear }), prepare: game => game.Services.Options.FewerFlashes = fewerFlashes);
        var alphas = new List<float>();
        // The loop ends only when the effect destroys its own object, which makes the step count
        // below a measure of its lifetime.
        while (!f.Target.IsDestroyed)
        {
            alphas.Add(f.Target.Require<Image>().Colour.A);
            f.Game.Step();
        }

        Assert.Equal(darkest, alphas.Max(), 1e-4f);
        Assert.Equal(FadeIn.Lifetime, f.Game.Scene.StepCount * Scene.FixedStep, 0.05f);
    }

    /// <summary>An owner for the tweens, as an animal or monster is.</summary>
    public sealed class FlashProbe : Component;
}
