/*
 * Pins down the timing of effects that play once, and of two fades that repeat. Each row builds a
 * fresh scene, runs to an absolute time and reads scale, alpha and whether the object is gone.
 * Rows close to either side of a change fix its moment, so altering a duration or delay in an
 * effect means altering these numbers too. Most expected values sit where a tween is at rest, and
 * ranges are used where it is still moving.
 */
using System.Numerics;
using Thistlewick.Game.Effects;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Effects;

public sealed class OneShotEffectTests
{
    private static float ImageAlpha(SceneObject o) => o.Require<Image>().Colour.A;

    private static float GroupAlpha(SceneObject o) => o.Require<CanvasGroup>().Alpha;

    /// <summary>
    /// The scale is uniform, so the tests read X alone to judge the whole figure.
    /// </summary>
    private static SceneObject Figure(SceneObject parent, float scale)
    {
        SceneObject figure = parent.Scene.CreateObject("Figure", parent);
        figure.LocalScale = new Vector3(scale);
        return figure;
    }

    /// <summary>
    /// The image starts clear, is opaque from 0.2 to 0.5 and clear again by 0.7. The object stays
    /// until 1.0, so the 0.98 row catches an early removal.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1f, false)]
    [InlineData(0.5, 1f, false)]
    [InlineData(0.7, 0f, false)]
    [InlineData(0.98, 0f, false)]
    [InlineData(1.0, 0f, true)]
    public void Fade_in_flashes_its_image_and_is_gone_at_one_second(double at, float alpha, bool gone)
    {
        var f = new EffectFixture<FadeIn>(o => o.Add(new Image { Colour = Rgba.Clear }));
        f.RunTo(at);
        Assert.Equal(alpha, ImageAlpha(f.Target), 1e-4f);
        Assert.Equal(gone, f.Target.IsDestroyed);
    }

    /// <summary>
    /// A null alpha marks the row taken mid-fade, where only a range is checked. Between 1.5 and
    /// 1.6 the figure drops from 100 to 0 while the group has only begun to fade.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1f, 100f, false)]
    [InlineData(1.6, null, 0f, false)]
    [InlineData(2.3, 0f, 0f, false)]
    [InlineData(2.48, 0f, 0f, false)]
    [InlineData(2.5, 0f, 0f, true)]
    public void Fade_out_holds_then_snaps_its_figure_away_fades_and_goes(double at, float? alpha, float figure, bool gone)
    {
        var f = new EffectFixture<FadeOut>(o => o.Add<CanvasGroup>(), (e, o) => e.m_Char = Figure(o, 100));
        // Kept in a local so the 2.5 row can read the figure without going through an effect whose
        // object is already gone.
        SceneObject fig = f.Effect.m_Char!;
        f.RunTo(at);
        if (alpha is { } expected)
        {
            Assert.Equal(expected, GroupAlpha(f.Target), 1e-4f);
        }
        else
        {
            Assert.InRange(GroupAlpha(f.Target), 0.01f, 0.99f);
        }

        Assert.Equal(figure, fig.LocalScale.X, 1e-3f);
        Assert.Equal(gone, f.Target.IsDestroyed);
    }

    /// <summary>
    /// At 0.38 the group is more than half visible while the figure is still at 0, so the pop comes
    /// late in the fade. The 5.0 row shows that nothing is removed afterwards.
    /// </summary>
    [Theory]
    [InlineData(0.38, 0f, 0.5f, 0.999f)]
    [InlineData(0.5, 100f, 1f, 1f)]
    [InlineData(5.0, 100f, 1f, 1f)]
    public void Fade_in_only_fades_in_pops_its_figure_and_stays(double at, float figure, float alphaLow, float alphaHigh)
    {
        var f = new EffectFixture<FadeInOnly>(o => o.Add(new CanvasGroup { Alpha = 0f }), (e, o) => e.m_Char = Figure(o, 0));
        f.RunTo(at);
        Assert.Equal(figure, f.Effect.m_Char!.LocalScale.X, 1e-3f);
        Assert.InRange(GroupAlpha(f.Target), alphaLow, alphaHigh);
        Assert.False(f.Target.IsDestroyed);
    }

    /// <summary>
    /// Nothing changes during the first second. Shrinking to 0.9 and fading are done by 1.5, and
    /// the object goes at 1.6.
    /// </summary>
    [Theory]
    [InlineData(0.98, 1f, 1f, false)]
    [InlineData(1.5, 0.9f, 0f, false)]
    [InlineData(1.58, 0.9f, 0f, false)]
    [InlineData(1.6, 0.9f, 0f, true)]
    public void Pick_up_picture_waits_a_second_then_shrinks_fades_and_goes(double at, float scale, float alpha, bool gone)
    {
        var f = new EffectFixture<PicUpFadeDestory>(o => o.Add<SpriteRenderer>());
        f.RunTo(at);
        Assert.Equal(scale, f.Target.LocalScale.X, 1e-4f);
        Assert.Equal(alpha, f.Target.Require<SpriteRenderer>().Color.A, 1e-4f);
        Assert.Equal(gone, f.Target.IsDestroyed);
    }

    /// <summary>
    /// The scale grows from 0.5 to 1 between 0.98 and 1.48, and only then does the alpha fall,
    /// reaching 0 by 1.98.
    /// </summary>
    [Theory]
    [InlineData(0.98, 0.5f, 1f, false)]
    [InlineData(1.48, 1f, 1f, false)]
    [InlineData(1.98, 1f, 0f, false)]
    [InlineData(2.0, 1f, 0f, true)]
    public void Advertising_notice_settles_then_fades_and_goes_at_two_seconds(double at, float scale, float alpha, bool gone)
    {
        var f = new EffectFixture<PickUpFadeDestroyAppLovin>(o =>
        {
            o.Add<CanvasGroup>();
            o.LocalScale = new Vector3(0.5f);
        });
        f.RunTo(at);
        Assert.Equal(scale, f.Target.LocalScale.X, 1e-4f);
        Assert.Equal(alpha, GroupAlpha(f.Target), 1e-4f);
        Assert.Equal(gone, f.Target.IsDestroyed);
    }

    [Fact]
    public void A_pick_up_picture_destroyed_in_its_first_second_never_starts_its_tweens()
    {
        var f = new EffectFixture<PicUpFadeDestory>(o => o.Add<Image>());
        f.RunTo(0.5);
        f.Game.Scene.Destroy(f.Target);
        // Runs to 2 seconds from the start, past the moment the tweens would have begun. Scale and
        // alpha still at 1 show that the pending wait ended with the object.
        f.RunTo(2);
        Assert.True(f.Target.IsDestroyed);
        Assert.Equal(1f, f.Target.LocalScale.X);
        Assert.Equal(1f, ImageAlpha(f.Target));
        Assert.Equal(0, f.Game.Scene.Tweens.ActiveCount);
    }

    /// <summary>
    /// Each half swing takes 0.5 seconds and starts from opaque, so the text is clear at 0.5 and
    /// 1.5 and opaque at 1.0.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0f)]
    [InlineData(1.0, 1f)]
    [InlineData(1.5, 0f)]
    public void Text_blink_fades_its_text_back_and_forth(double at, float alpha)
    {
        var f = new EffectFixture<FadeYoyo>(o => o.Add<Text>());
        f.RunTo(at);
        Assert.Equal(alpha, f.Target.Require<Text>().Colour.A, 1e-4f);
    }

    /// <summary>
    /// The same pattern at half the speed: clear after 1 second and opaque again after 2.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0f)]
    [InlineData(2.0, 1f)]
    public void Group_pulse_fades_its_group_back_and_forth(double at, float alpha)
    {
        var f = new EffectFixture<CanvasGroupFadeYoyo>(o => o.Add<CanvasGroup>());
        f.RunTo(at);
        Assert.Equal(alpha, GroupAlpha(f.Target), 1e-4f);
    }
}
