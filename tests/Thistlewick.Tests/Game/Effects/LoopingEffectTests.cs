/*
 * Samples the endless back-and-forth effects at the ends of their swings, where the expected value
 * is exact. Each test builds a scene through EffectFixture and uses RunTo, which counts from the
 * scene's start and not from the previous call. The vector comparer at the end absorbs rounding in
 * the tweens.
 */
using System.Numerics;
using Thistlewick.Game.Effects;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Tests.Game.Effects;

public sealed class LoopingEffectTests
{
    /// <summary>
    /// One swing takes 0.8 seconds, so odd multiples give the squashed height and even ones the
    /// full height.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0f)]
    [InlineData(0.8, 0.85f)]
    [InlineData(1.6, 1.0f)]
    [InlineData(2.4, 0.85f)]
    public void Bounce_squashes_only_the_height_back_and_forth(double seconds, float expectedHeightScale)
    {
        // Three different starting scales reveal a change to the wrong axis.
        var f = new EffectFixture<BounceObject>(o => o.LocalScale = new Vector3(2, 1, 3));
        f.RunTo(seconds);
        Assert.Equal(new Vector3(2, expectedHeightScale, 3), f.Target.LocalScale, new Vector3Tolerance(1e-4f));
    }

    /// <summary>
    /// 4.0 seconds is five swings of 0.8, an odd number, so the scale is at its peak.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0f)]
    [InlineData(0.8, 1.1f)]
    [InlineData(1.6, 1.0f)]
    [InlineData(4.0, 1.1f)]
    public void Pick_up_yoyo_swells_evenly_back_and_forth(double seconds, float expectedScale)
    {
        var f = new EffectFixture<PicUpYoyo>();
        f.RunTo(seconds);
        Assert.Equal(new Vector3(expectedScale), f.Target.LocalScale, new Vector3Tolerance(1e-4f));
    }

    [Theory]
    [InlineData(0.8, 5.1f)]
    [InlineData(1.6, 5.0f)]
    [InlineData(2.4, 5.1f)]
    public void Up_down_keeps_to_the_band_above_its_creation_height_after_being_moved(double seconds, float expectedHeight)
    {
        var f = new EffectFixture<UpDownObject>();
        f.RunTo(0.4);
        // Moves the object mid-swing. The height must return to the band above 5, where it was
        // created, and not follow the new 7.
        f.Target.Position = new Vector2(2, 7);
        f.RunTo(seconds);
        Assert.Equal(expectedHeight, f.Target.Position.Y, 1e-4f);
        Assert.Equal(2f, f.Target.Position.X);
    }

    [Fact]
    public void Destroying_a_looping_effect_stops_its_tween_where_it_stands()
    {
        var f = new EffectFixture<PicUpYoyo>();
        f.RunTo(0.4);
        f.Game.Scene.Destroy(f.Target);
        f.Game.Step();
        Assert.Equal(0, f.Game.Scene.Tweens.ActiveCount);
    }
}

internal sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    /// <summary>
    /// Vectors within tolerance count as equal and so must share a hash code, which only a constant
    /// guarantees.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
