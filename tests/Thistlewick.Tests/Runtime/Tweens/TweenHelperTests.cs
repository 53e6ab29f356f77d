/*
 * Checks the tween helpers by their effect on the fixture's body and sprite, and the general To
 * forms by their effect on plain values. The helper test runs one tween to its end and compares
 * scale, position and colour in a single string, so a stray write to another property shows up.
 * The remaining tests cover a getter and setter pair and a target whose component is destroyed
 * midway.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Tests.Runtime.Tweens;

public class TweenHelperTests
{
    /// <summary>
    /// Expected strings read scale, position, colour. Parts a helper must not touch keep the
    /// fixture's start values: scale 1,1,1, position 2,5 and white.
    /// </summary>
    [Theory]
    [InlineData("ScaleTo", "4,4,4 | 2,5 | 1,1,1,1")]
    [InlineData("ScaleXTo", "-1,1,1 | 2,5 | 1,1,1,1")]
    [InlineData("ScaleYTo", "1,0.85,1 | 2,5 | 1,1,1,1")]
    [InlineData("MoveYTo", "1,1,1 | 2,5.1 | 1,1,1,1")]
    [InlineData("MoveTo", "1,1,1 | -3,0 | 1,1,1,1")]
    [InlineData("ColorTo", "1,1,1 | 2,5 | 1,0,0,1")]
    [InlineData("AlphaTo", "1,1,1 | 2,5 | 1,1,1,0")]
    public void Each_helper_changes_only_its_own_property(string helper, string expected)
    {
        var f = new TweenFixture();
        _ = helper switch
        {
            "ScaleTo" => Tweening.ScaleTo(f.Body, 4f, 0.2f, f.Owner),
            "ScaleXTo" => Tweening.ScaleXTo(f.Body, -1f, 0.2f, f.Owner),
            "ScaleYTo" => Tweening.ScaleYTo(f.Body, 0.85f, 0.2f, f.Owner),
            "MoveYTo" => Tweening.MoveYTo(f.Body, 5.1f, 0.2f, f.Owner),
            "MoveTo" => Tweening.MoveTo(f.Body, new Vector2(-3, 0), 0.2f, f.Owner),
            "ColorTo" => Tweening.ColorTo(f.Sprite, Rgba.Red, 0.2f, f.Owner),
            "AlphaTo" => Tweening.AlphaTo(f.Sprite, 0f, 0.2f, f.Owner),
            _ => throw new ArgumentOutOfRangeException(nameof(helper)),
        };

        // Runs for exactly the tween's duration, so the end value must be reached without a spare
        // step.
        f.Run(0.2);

        Vector3 s = f.Body.LocalScale;
        Vector2 p = f.Body.Position;
        Rgba c = f.Sprite.Color;
        Assert.Equal(expected, $"{R(s.X)},{R(s.Y)},{R(s.Z)} | {R(p.X)},{R(p.Y)} | {R(c.R)},{R(c.G)},{R(c.B)},{R(c.A)}");
    }

    [Fact]
    public void The_getter_and_setter_form_tweens_any_value()
    {
        var f = new TweenFixture();
        float height = 10f;
        Tween tween = Tweening.To(f.Owner, () => height, v => height = v, 20f, 0.2f).SetEase(Ease.Linear);

        f.Run(0.1);
        // Half of the linear way from 10 to 20 is 15.
        Assert.Equal(15f, height, 3);
        f.Run(0.1);
        Assert.Equal(20f, height, 3);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void The_target_form_dies_with_a_destroyed_target_component()
    {
        var f = new TweenFixture();
        var box = f.Body.Add<Box>();
        // The static lambdas capture nothing and receive the box as an argument, so the tween
        // knows its target and can stop when that is destroyed.
        Tween tween = Tweening.To(f.Owner, box, static b => b.Height, static (b, v) => b.Height = v, 8f, 0.2f);
        f.Run(0.1);
        f.Game.Scene.Destroy(f.Body); // takes effect at the end of the next step
        f.Game.Step();
        float midway = box.Height;

        f.Run(0.2);

        // The lower bound shows that the height had left 0 before the target died; otherwise the
        // equality below would hold for a tween that never ran.
        Assert.InRange(midway, 1f, 8f);
        Assert.Equal(midway, box.Height);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// Rounding hides float noise such as 0.8500001, and the invariant culture keeps the decimal
    /// point whatever the machine's locale.
    /// </summary>
    private static string R(float v) => MathF.Round(v, 3).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private sealed class Box : Thistlewick.Runtime.Scenes.Component
    {
        public float Height { get; set; }
    }
}
