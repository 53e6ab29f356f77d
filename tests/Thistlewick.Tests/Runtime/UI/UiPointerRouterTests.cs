/*
 * Checks which handler the pointer router picks for a press, and who receives the events that
 * follow it. Trees come from UiFixture, with pads that log whatever reaches them; events go in
 * through the game's input and the logs are compared afterwards. The cases cover a held pointer
 * leaving its pad, overlapping canvases and children, inactive objects, and images that stop a
 * press or let it through.
 */
using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class UiPointerRouterTests
{
    /// <summary>
    /// Logs each event as phase, owner name and X, so one string comparison checks target, order
    /// and position together.
    /// </summary>
    private sealed class Pad : Component, IPointerHandler
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// The hit area is the UiRect on the same object, so a Pad must sit on something made by
        /// Box; without a UiRect this throws.
        /// </summary>
        public bool HitTest(Vector2 canvasPoint) => Owner.Get<UiRect>()!.Contains(canvasPoint);
        public void OnPointerDown(PointerEvent e) => Log.Add($"down {Owner.Name} {e.Position.X}");
        public void OnDrag(PointerEvent e) => Log.Add($"drag {Owner.Name} {e.Position.X}");
        public void OnPointerUp(PointerEvent e) => Log.Add($"up {Owner.Name} {e.Position.X}");
    }

    [Fact]
    public void The_pressed_handler_keeps_the_pointer_for_drags_and_release_outside_it()
    {
        var game = new TestGame();
        Pad left = null!, right = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            left = UiFixture.Box(scene, canvas, "Left", 0, 0, 100, 100).Add<Pad>();
            right = UiFixture.Box(scene, canvas, "Right", 100, 0, 100, 100).Add<Pad>();
        });

        game.Pointer(PointerPhase.Down, 50, 50);
        // X 150 lies over Right, yet Left gets the drag because pointer 0 was pressed there.
        game.Pointer(PointerPhase.Move, 150, 50);
        // Pointer 1 is tracked separately: its press reaches Right while Left still holds pointer
        // 0.
        game.Pointer(PointerPhase.Down, 160, 50, pointer: 1);
        game.Pointer(PointerPhase.Up, 170, 50);
        // Pointer 0 was released just before, so this move over Right must add a drag to neither
        // log.
        game.Pointer(PointerPhase.Move, 180, 50);

        Assert.Equal(["down Left 50", "drag Left 150", "up Left 170"], left.Log);
        Assert.Equal(["down Right 160"], right.Log);
    }

    /// <summary>Overlapping pads A (canvas order 5) and B, C (canvas order 0, C a child of B).</summary>
    [Theory]
    [InlineData(true, true, true, "A")]
    [InlineData(false, true, true, "C")]
    [InlineData(false, true, false, "B")]
    [InlineData(false, false, true, "")]
    public void A_press_goes_to_the_topmost_active_handler(bool topCanvasActive, bool bActive, bool cActive, string expected)
    {
        var game = new TestGame();
        var pads = new List<Pad>();
        game.Build(scene =>
        {
            SceneObject top = UiFixture.Canvas(scene, sortOrder: 5, name: "Top");
            SceneObject bottom = UiFixture.Canvas(scene, sortOrder: 0, name: "Bottom");
            // All three pads cover the same square, so the tap at (50, 50) lies inside each and
            // only canvas order, nesting and active state decide the winner.
            pads.Add(UiFixture.Box(scene, top, "A", 0, 0, 100, 100).Add<Pad>());
            SceneObject b = UiFixture.Box(scene, bottom, "B", 0, 0, 100, 100);
            pads.Add(b.Add<Pad>());
            pads.Add(UiFixture.Box(scene, b, "C", 0, 0, 100, 100).Add<Pad>());
            top.SetActive(topCanvasActive);
            // Switching B off takes C with it, even when C itself is set active: the last case
            // expects no pad at all.
            b.SetActive(bActive);
            b.Child("C")!.SetActive(cActive);
        });

        game.Tap(new Vector2(50, 50));

        // Joins the names of all pads that logged anything, so a press leaking through to a second
        // pad would show up as "AC", for example, and fail.
        string pressed = string.Concat(pads.Where(p => p.Log.Count > 0).Select(p => p.Owner.Name));
        Assert.Equal(expected, pressed);
    }

    [Theory]
    [InlineData(true, false, "")]
    [InlineData(false, false, "Below")]
    [InlineData(false, true, "")]
    public void Blocking_images_swallow_presses_and_see_through_groups_let_them_pass(bool imageBlocks, bool groupBlocks, string expected)
    {
        var game = new TestGame();
        Pad below = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            below = UiFixture.Box(scene, canvas, "Below", 0, 0, 100, 100).Add<Pad>();
            // Window and Overlay are later siblings of Below and cover it, so a press reaches
            // Below only if both let it pass.
            SceneObject window = UiFixture.Box(scene, canvas, "Window", 0, 0, 200, 200);
            window.Add(new Image { BlocksPointer = imageBlocks });
            SceneObject overlay = UiFixture.Box(scene, canvas, "Overlay", 0, 0, 200, 200);
            overlay.Add(new CanvasGroup { BlocksPointer = groupBlocks });
            // Glass blocks in every case. When its group has BlocksPointer false, that overrides
            // the image, which is why the second case reaches Below.
            UiFixture.Box(scene, overlay, "Glass", 0, 0, 200, 200).Add(new Image { BlocksPointer = true });
        });

        game.Tap(new Vector2(50, 50));

        Assert.Equal(expected, below.Log.Count > 0 ? below.Owner.Name : "");
    }
}
