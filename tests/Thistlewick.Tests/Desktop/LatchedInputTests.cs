/*
 * Checks the path of mouse and key input from raw SDL event bytes to the scene. SdlEventReader
 * turns one event into a LatchedInput or null, InputEventLatch stores the inputs between frames,
 * and InputPump.WriteMouse plays them into the UI along with the mouse state read at the frame.
 * Each stage is tested alone with hand-made input, so a failure points at one stage. The byte
 * builders below must keep to SDL2's event layout, or the reader would be tested against events
 * that SDL doesn't send.
 */
using System.Buffers.Binary;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;
using Thistlewick.Tests.Runtime.UI;

namespace Thistlewick.Tests.Desktop;

/// <summary>A click of a few milliseconds and a quick run of F11 taps happen between two frames:
/// SDL's events keep them, where the state read once a frame saw nothing.</summary>
public sealed class LatchedInputTests
{
    /// <summary>
    /// Builds a zeroed event of full size, puts the type in the first four bytes and lets the
    /// caller fill in the rest. Fields that a caller leaves alone therefore read as 0.
    /// </summary>
    private static byte[] SdlEvent(uint type, Action<byte[]> fill)
    {
        byte[] e = new byte[SdlEventReader.EventSize];
        BinaryPrimitives.WriteUInt32LittleEndian(e, type);
        fill(e);
        return e;
    }

    /// <summary>
    /// Serves both button and motion events, because SDL2 keeps x at byte 20 and y at byte 24 in
    /// both. Byte 16 is the button number in a button event but the start of the held-button mask
    /// in a motion event, so the motion case passes 0.
    /// </summary>
    private static byte[] Mouse(uint type, byte button, int x, int y) => SdlEvent(type, e =>
    {
        e[16] = button;
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(20), x);
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(24), y);
    });

    /// <summary>
    /// Byte 12 is the pressed state and byte 13 the repeat flag. The key code sits at 20, after the
    /// scan code at 16, which stays 0 here, so these cases pass only if the reader goes by key
    /// code.
    /// </summary>
    private static byte[] Key(int symbol, ushort modifiers = 0, bool repeat = false) => SdlEvent(SdlEventReader.KeyDown, e =>
    {
        e[12] = 1;
        e[13] = repeat ? (byte)1 : (byte)0;
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(20), symbol);
        BinaryPrimitives.WriteUInt16LittleEndian(e.AsSpan(24), modifiers);
    });

    // SDL2's key codes, written out: a scan code with bit 30 set (F11 is scan code 68, keypad Enter 88).
    private const int SdlkF11 = 0x40000044, SdlkReturn = 13, SdlkKeypadEnter = 0x40000058, SdlkF1 = 0x4000003A;

    /// <summary>
    /// A null expectation means the reader must drop the event. The last case is only 8 bytes long,
    /// too short to hold a button or a key code, and must give null instead of throwing.
    /// </summary>
    public static TheoryData<string, byte[], LatchedInput?> Events() => new()
    {
        { "left button down", Mouse(SdlEventReader.MouseButtonDown, 1, 150, 120), new LatchedInput(LatchedKind.ButtonDown, 150, 120) },
        { "left button up", Mouse(SdlEventReader.MouseButtonUp, 1, 151, 121), new LatchedInput(LatchedKind.ButtonUp, 151, 121) },
        { "right button", Mouse(SdlEventReader.MouseButtonDown, 3, 150, 120), null },
        { "absolute move", Mouse(SdlEventReader.MouseMotion, 0, 900, 400), new LatchedInput(LatchedKind.Motion, 900, 400) },
        { "F11", Key(SdlkF11), new LatchedInput(LatchedKind.WindowToggle) },
        { "F11 held, repeating", Key(SdlkF11, repeat: true), null },
        { "left Alt+Enter", Key(SdlkReturn, 0x0100), new LatchedInput(LatchedKind.WindowToggle, ByEnter: true) },
        { "right Alt+keypad Enter", Key(SdlkKeypadEnter, 0x0200), new LatchedInput(LatchedKind.WindowToggle, ByEnter: true) },
        { "F1", Key(SdlkF1), null },
        { "Enter alone", Key(SdlkReturn), null },
        { "Ctrl+Enter", Key(SdlkReturn, 0x0040), null },
        { "a cut-off event", new byte[8], null },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void The_reader_keeps_left_clicks_moves_and_fresh_full_screen_keys_only(string what, byte[] sdlEvent, LatchedInput? expected)
    {
        // The case name is passed as the message, since a bare true/false check wouldn't say which
        // event was misread.
        Assert.True(expected == SdlEventReader.Read(sdlEvent), what);
    }

    /// <summary>
    /// Five notes become four inputs: the move to (1, 1) is replaced by the one to (2, 2) that
    /// directly follows it. Presses and releases are never merged, or the second press at (3, 3)
    /// would be lost.
    /// </summary>
    [Fact]
    public void The_latch_gives_every_press_in_order_and_only_the_last_of_a_run_of_moves()
    {
        var latch = new InputEventLatch();
        latch.Note(new LatchedInput(LatchedKind.Motion, 1, 1));
        latch.Note(new LatchedInput(LatchedKind.Motion, 2, 2));
        latch.Note(new LatchedInput(LatchedKind.ButtonDown, 2, 2));
        latch.Note(new LatchedInput(LatchedKind.ButtonUp, 2, 2));
        latch.Note(new LatchedInput(LatchedKind.ButtonDown, 3, 3));

        Assert.Equal(
            [new(LatchedKind.Motion, 2, 2), new(LatchedKind.ButtonDown, 2, 2), new(LatchedKind.ButtonUp, 2, 2), new(LatchedKind.ButtonDown, 3, 3)],
            latch.Drain().ToArray());
        // Draining also empties the latch; otherwise the same click would be played again at the
        // next frame.
        Assert.Empty(latch.Drain());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_click_begun_and_ended_between_two_frames_presses_the_button_only_when_latched(bool latched, int expectedClicks)
    {
        var game = new TestGame();
        Button button = null!;
        game.Build(scene => button = UiFixture.ButtonBox(scene, UiFixture.Canvas(scene), "Item", 100, 100));
        int clicks = 0;
        button.Clicked += _ => clicks++;
        var pump = new InputPump(InputBindings.Defaults());
        // A 1280x720 window gives scale 1 and no bars, so window point (150, 120) is the same
        // point on the canvas.
        Letterbox box = Letterbox.For(1280, 720);
        LatchedInput[] between = [new(LatchedKind.ButtonDown, 150, 120), new(LatchedKind.ButtonUp, 150, 120)];

        // The state read at the frame sees the button up again.
        MouseState now = new(150, 120, 0, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);
        // Both halves of the click go in through one call. With null the pump has only the
        // released state to go by, so no click is counted.
        pump.WriteMouse(game.Scene, now, box, windowActive: true, latched ? between : null);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_drag_by_absolute_moves_reaches_what_the_press_began_on()
    {
        var game = new TestGame();
        Slider slider = null!;
        game.Build(scene => slider = UiFixture.Box(scene, UiFixture.Canvas(scene), "Music", 100, 100, 400, 20).Add(new Slider { MaxValue = 1 }));
        var pump = new InputPump(InputBindings.Defaults());
        Letterbox box = Letterbox.For(1280, 720);
        // This state has the button up and the pointer at x 100 in both frames, so the press and
        // the move can come only from the latched inputs.
        MouseState stale = new(100, 110, 0, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);
        slider.Value = 0;

        // Press and move arrive in separate calls, so the pump has to keep the drag alive between
        // frames although the state read says the button is up.
        pump.WriteMouse(game.Scene, stale, box, true, [new(LatchedKind.ButtonDown, 110, 110)]);
        pump.WriteMouse(game.Scene, stale, box, true, [new(LatchedKind.Motion, 400, 110)]);

        // The slider runs from x 100 to 500, so x 400 is (400 - 100) / 400 = 0.75. The looser
        // bound of 0.5 still tells a drag from the press alone, at about 0.03.
        Assert.True(slider.Value > 0.5f, $"the slider stood at {slider.Value} after a drag to its three-quarter mark");
    }
}
