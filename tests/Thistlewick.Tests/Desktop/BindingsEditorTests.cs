/*
 * Follows a rebinding from BindingsEditor.Listen through the captured key or button to the live
 * bindings and the file on disk. Some tests call Capture directly; the first goes through
 * InputPump, which offers its input to the editor before it becomes actions. The editor and the
 * pump share one InputBindings object, so a change counts from the next press without building
 * either again.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Harness;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>Rebinding as the options window does it, through the real input pump, with bindings.json read back.</summary>
public sealed class BindingsEditorTests : IDisposable
{
    private static readonly GamePadState NoPad = GamePadState.Default;
    private readonly TempFolder _folder = new();
    private readonly InputBindings _live = InputBindings.Defaults();
    private readonly RecordingDiagnostics _log = new();

    private string BindingsPath => _folder.File("bindings.json");

    [Fact]
    public void The_next_key_becomes_the_actions_is_written_and_is_used_without_its_own_press_leaking()
    {
        var editor = new BindingsEditor(_live, BindingsPath, _log);
        var pump = new InputPump(_live, editor);
        var game = new TestGame();
        Scene scene = game.Build(_ => { });

        editor.Listen("Action", BindingDevice.Keyboard);
        // This J is taken as the new binding, so it ends the listening but must not also act as
        // Action.
        Pump(pump, scene, Keys.J);
        Assert.Null(editor.Listening);
        Assert.DoesNotContain(GameAction.Action, scene.Input.PressedThisStep);

        // A frame with no keys lets J go; a key still held would not count as a new press.
        Pump(pump, scene);
        Pump(pump, scene, Keys.J);
        Assert.Contains(GameAction.Action, scene.Input.PressedThisStep);

        InputBindings stored = BindingsFile.Load(BindingsPath, _log);
        Assert.Equal(["J"], stored.Keyboard["Action"]);
        // Rebinding Action moves Confirm along with it, in the stored file too.
        Assert.Equal(["J"], stored.Keyboard["Confirm"]);
        Pump(pump, scene);
        Pump(pump, scene, Keys.Space);
        Assert.DoesNotContain(GameAction.Action, scene.Input.PressedThisStep);
    }

    /// <summary>
    /// A null in the last column means nothing is bound: the old keys stay and no file is written.
    /// Back is the exception, because there Escape is itself a key to bind.
    /// </summary>
    [Theory]
    [InlineData("Action", Keys.Escape, null)]
    [InlineData("Back", Keys.Escape, "Escape")]
    [InlineData("OpenBag", Keys.B, "B")]
    [InlineData("OpenLog", Keys.K, "K")]
    public void Escape_gives_up_listening_except_for_the_back_action(string action, Keys pressed, string? bound)
    {
        var editor = new BindingsEditor(_live, BindingsPath, _log);
        // Copied, so the comparison holds even if Bound hands out a list that changes later.
        IReadOnlyList<string> before = editor.Bound(action, BindingDevice.Keyboard).ToList();

        editor.Listen(action, BindingDevice.Keyboard);
        // True means the editor took the key, also when Escape only gives up.
        Assert.True(editor.Capture([pressed]));

        Assert.Null(editor.Listening);
        Assert.Equal(bound is null ? before : [bound], editor.Bound(action, BindingDevice.Keyboard));
        Assert.Equal(bound is not null, File.Exists(BindingsPath));
    }

    [Fact]
    public void A_pad_button_binds_only_while_listening_for_the_pad_and_reset_brings_the_defaults_back()
    {
        var editor = new BindingsEditor(_live, BindingsPath, _log);
        // Nobody is listening yet, so the button is left for the game.
        Assert.False(editor.Capture([Buttons.X]));

        editor.Listen("OpenBag", BindingDevice.Gamepad);
        // While the editor waits for a pad button, keyboard input is taken as well, but it does
        // not end the wait: X still binds on the next line.
        Assert.True(editor.Capture(Array.Empty<Keys>()));
        Assert.True(editor.Capture([Buttons.X]));
        Assert.Equal(["X"], editor.Bound("OpenBag", BindingDevice.Gamepad));
        Assert.Equal(["X"], BindingsFile.Load(BindingsPath, _log).Gamepad["OpenBag"]);

        editor.ResetToDefaults();

        Assert.Equal(InputBindings.Defaults().Gamepad["OpenBag"], editor.Bound("OpenBag", BindingDevice.Gamepad));
        // The reset is written to the file too, not only to the live bindings.
        Assert.Equal(InputBindings.Defaults().Gamepad["OpenBag"], BindingsFile.Load(BindingsPath, _log).Gamepad["OpenBag"]);
    }

    [Fact]
    public void Only_the_actions_the_window_lists_can_listen()
    {
        var editor = new BindingsEditor(_live, BindingsPath, _log);

        // FocusNext is a real action but not one the window offers, so Listen leaves Listening
        // null.
        editor.Listen("FocusNext", BindingDevice.Keyboard);

        Assert.Null(editor.Listening);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Plays one frame. EndStep comes first to clear the presses of the frame before, so
    /// PressedThisStep afterwards holds only what this frame wrote; ReadKeys must come before
    /// WriteActions, which uses what it read.
    /// </summary>
    private static void Pump(InputPump pump, Scene scene, params Keys[] held)
    {
        scene.Input.EndStep();
        pump.ReadKeys(new KeyboardState(held));
        pump.WriteActions(scene, NoPad);
    }
}
