using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the options window (toggle "OptionsWindow", switched off) over the settings, on their
/// canvas: the three switches across the top, one rebinding row per action the host can rebind
/// (none headless), the reset button and the conflict note at the bottom, a close button.
/// Its buttons join the window's focus order like any window's, so keys, pad and mouse all work.
/// </summary>
public static class OptionsWindowRig
{
    public static readonly Vector2 Centre = new(640, 360);
    public static readonly Vector2 Size = new(1000, 690);
    // Eight rows of bindings between the switches and the reset button.
    public const float FirstRowY = 214;
    public const float RowStep = 52;
    private const float RowHeight = 46;
    private const float LabelX = 300;
    private const float KeysX = 640;
    private const float PadX = 965;

    public static void Build(Scene scene, SceneObject canvas, Action<Button> onClick)
    {
        SceneObject root = ScreenParts.Panel(scene, canvas, OptionsWindow.ToggleName, Centre, Size);
        var window = root.Add(new OptionsWindow());
        float top = Centre.Y - (Size.Y / 2) + ScreenParts.FrameWidth;
        float right = Centre.X + (Size.X / 2) - ScreenParts.FrameWidth;
        window.m_Title = ScreenParts.InkLabel(scene, root, "OptionsTitle", new Vector2(Centre.X, top + 30), new Vector2(600, 50), 32);

        var buttons = new List<Button>();
        Button Add(Button button)
        {
            buttons.Add(button);
            return button;
        }

        // Narrow enough that the outer two and their focus frames stay inside the panel's border.
        Button hold = Add(ScreenParts.TextButton(scene, root, "HoldToRepeatButton", new Vector2(325, top + 92), "", 290));
        hold.Bind(window.BTN_HoldToRepeat);
        Button flashes = Add(ScreenParts.TextButton(scene, root, "FewerFlashesButton", new Vector2(640, top + 92), "", 290));
        flashes.Bind(window.BTN_FewerFlashes);
        Button larger = Add(ScreenParts.TextButton(scene, root, "LargerTextButton", new Vector2(955, top + 92), "", 290));
        larger.Bind(window.BTN_LargerText);
        (window.m_HoldToRepeat, window.m_FewerFlashes, window.m_LargerText) = (ButtonCaption.Of(hold), ButtonCaption.Of(flashes), ButtonCaption.Of(larger));

        IControlBindings bindings = scene.Services.Bindings;
        if (bindings.Actions.Count > 0)
        {
            window.m_KeyboardHeading = ScreenParts.InkLabel(scene, root, "KeyboardHeading", new Vector2(KeysX, FirstRowY - 48), new Vector2(320, 40));
            window.m_GamepadHeading = ScreenParts.InkLabel(scene, root, "GamepadHeading", new Vector2(PadX, FirstRowY - 48), new Vector2(280, 40));
            for (int i = 0; i < bindings.Actions.Count; i++)
            {
                string action = bindings.Actions[i];
                float y = FirstRowY + (i * RowStep);
                Text label = ScreenParts.InkLabel(scene, root, action + "Label", new Vector2(LabelX, y), new Vector2(260, 48));
                Button keys = Add(ScreenParts.TextButton(scene, root, action + "KeysButton", new Vector2(KeysX, y), "", 320, height: RowHeight));
                Button pad = Add(ScreenParts.TextButton(scene, root, action + "PadButton", new Vector2(PadX, y), "", 280, height: RowHeight));
                keys.Clicked += _ => bindings.Listen(action, BindingDevice.Keyboard);
                pad.Clicked += _ => bindings.Listen(action, BindingDevice.Gamepad);
                window.m_Rows.Add(new BindingRow(action, label, keys, pad));
            }

            float bottom = Centre.Y + (Size.Y / 2) - ScreenParts.FrameWidth - 40;
            Button reset = Add(ScreenParts.TextButton(scene, root, "ResetBindingsButton", new Vector2(330, bottom), "", 300));
            reset.Bind(window.BTN_Reset);
            window.m_Reset = ButtonCaption.Of(reset);
            window.m_ConflictNote = ScreenParts.InkLabel(scene, root, "ConflictNote", new Vector2(800, bottom), new Vector2(560, 44), 22);
            window.m_ConflictNote.Colour = OptionsWindow.ConflictColour;
        }

        var toggle = root.Add(new WindowToggle { ToggleName = OptionsWindow.ToggleName, PausesWorld = true });
        toggle.BindOpen(window.PUB_Open);
        Button close = Add(ScreenParts.TextButton(scene, root, "OptionsCloseButton", new Vector2(right - 12 - 32, top + 30), "X", 64));
        close.Owner.Add<FocusLast>();
        close.Clicked += _ => toggle.TurnOff();
        buttons.ForEach(b => b.Clicked += onClick);
        root.SetActive(false);
    }
}
