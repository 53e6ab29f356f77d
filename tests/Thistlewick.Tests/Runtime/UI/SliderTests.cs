/*
 * Checks how a Slider keeps its value in range, follows the pointer, places its handle and reports
 * changes. Setup builds a track with a handle and collects each ValueChanged value in a list, so a
 * test can check how often listeners were told and with what. The pointer tests go through the
 * game's input, the others set the slider directly.
 */
using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class SliderTests
{
    /// <summary>A track from x 100 to 300 at y 50..70, range 0..10, with a handle.</summary>
    private static (TestGame Game, Slider Slider, List<float> Changes) Setup()
    {
        var game = new TestGame();
        Slider slider = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject track = UiFixture.Box(scene, canvas, "Volume", 100, 50, 200, 20);
            SceneObject handle = scene.CreateObject("Handle", track);
            handle.Add(new UiRect { Size = new Vector2(20, 30) });
            slider = track.Add(new Slider { MaxValue = 10, Handle = handle });
        });
        var changes = new List<float>();
        // Listening starts after the build, so the list holds just what the test itself causes.
        slider.ValueChanged += changes.Add;
        return (game, slider, changes);
    }

    [Theory]
    [InlineData(5f, 5f)]
    [InlineData(-3f, 0f)]
    [InlineData(12f, 10f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 10f)]
    public void Value_is_kept_inside_the_range(float given, float expected)
    {
        (_, Slider slider, _) = Setup();
        // NaN needs a case of its own, since it compares false with both limits and would slip
        // through a plain clamp; it ends at the minimum.
        slider.Value = given;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Narrowing_the_range_pulls_the_value_in_and_tells_listeners()
    {
        (_, Slider slider, List<float> changes) = Setup();
        slider.Value = 8;
        slider.MaxValue = 4;
        Assert.Equal(4f, slider.Value);
        Assert.Equal([8f, 4f], changes);
    }

    [Fact]
    public void Dragging_follows_the_pointer_across_the_track_and_stops_at_its_ends()
    {
        (TestGame game, Slider slider, List<float> changes) = Setup();

        game.Pointer(PointerPhase.Down, 150, 60);
        float pressed = slider.Value;
        // The pointer has left the track, which ends at y 70, but the drag goes on and only x
        // counts: (250 - 100) / 200 * 10 = 7.5.
        game.Pointer(PointerPhase.Move, 250, 300);
        float dragged = slider.Value;
        game.Pointer(PointerPhase.Move, 900, 60);
        game.Pointer(PointerPhase.Up, 900, 60);

        Assert.Equal(2.5f, pressed, 3);
        Assert.Equal(7.5f, dragged, 3);
        Assert.Equal(10f, slider.Value);
        // Press and two moves make three changes; the release at the same spot adds none.
        Assert.Equal(3, changes.Count);
        Assert.Equal(new Vector2(300, 60), slider.Handle!.Position);
    }

    [Fact]
    public void Setting_without_notifying_moves_the_handle_but_raises_nothing()
    {
        (_, Slider slider, List<float> changes) = Setup();
        slider.SetValueWithoutNotify(5);
        Assert.Empty(changes);
        // Half the range puts the handle in the middle of the track, at 100 + 0.5 * 200 = 200.
        Assert.Equal(new Vector2(200, 60), slider.Handle!.Position);
    }
}
