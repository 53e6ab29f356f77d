using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Config;

/// <summary>One rebinding row: the action's name and its keyboard and gamepad buttons.</summary>
public sealed record BindingRow(string Action, Text Label, Button Keys, Button Pad);

/// <summary>
/// The options window, opened from the settings: three switches (hold to repeat, fewer flashes,
/// larger text) and, where the host can rebind, one row per action whose key and pad buttons
/// wait for the new key or button when pressed. Keys or buttons that two actions share are
/// shown in red. Every caption follows the options and bindings each step, so a change from
/// anywhere shows at once; the host stores them.
/// </summary>
public sealed class OptionsWindow : Component
{
    public const string ToggleName = SceneNames.OptionsWindow;
    public static readonly Rgba ConflictColour = new(0.78f, 0.12f, 0.1f);

    public Text? m_Title;
    public Text? m_HoldToRepeat;
    public Text? m_FewerFlashes;
    public Text? m_LargerText;
    public Text? m_KeyboardHeading;
    public Text? m_GamepadHeading;
    public Text? m_Reset;
    public Text? m_ConflictNote;
    public List<BindingRow> m_Rows = [];

    private int _lang;

    protected override bool RunsWhileWorldPaused => true;

    public void PUB_Open()
    {
        _lang = LanguageIndex.Read(Store);
        Refresh();
    }

    public void BTN_HoldToRepeat() => Services.Options.HoldToRepeat = !Services.Options.HoldToRepeat;

    public void BTN_FewerFlashes() => Services.Options.FewerFlashes = !Services.Options.FewerFlashes;

    public void BTN_LargerText() => Services.Options.LargerText = !Services.Options.LargerText;

    public void BTN_Reset() => Services.Bindings.ResetToDefaults();

    /// <summary>The actions that share a key or pad button with another row's action.</summary>
    public static IReadOnlySet<(string Action, BindingDevice Device)> Conflicts(IControlBindings bindings)
    {
        var conflicts = new HashSet<(string, BindingDevice)>();
        foreach (BindingDevice device in Enum.GetValues<BindingDevice>())
        {
            foreach (string action in bindings.Actions)
            {
                IReadOnlyList<string> mine = bindings.Bound(action, device);
                if (bindings.Actions.Any(other => other != action && bindings.Bound(other, device).Intersect(mine, StringComparer.Ordinal).Any()))
                {
                    conflicts.Add((action, device));
                }
            }
        }

        return conflicts;
    }

    protected override void OnPhysicsStep(float dt) => Refresh();

    private void Refresh()
    {
        PlayerOptions options = Services.Options;
        Set(m_Title, OptionsWindowTexts.Title[_lang]);
        Set(m_HoldToRepeat, Switch(OptionsWindowTexts.HoldToRepeat, options.HoldToRepeat));
        Set(m_FewerFlashes, Switch(OptionsWindowTexts.FewerFlashes, options.FewerFlashes));
        Set(m_LargerText, Switch(OptionsWindowTexts.LargerText, options.LargerText));
        Set(m_KeyboardHeading, OptionsWindowTexts.Keyboard[_lang]);
        Set(m_GamepadHeading, OptionsWindowTexts.Gamepad[_lang]);
        Set(m_Reset, OptionsWindowTexts.Reset[_lang]);

        IControlBindings bindings = Services.Bindings;
        IReadOnlySet<(string, BindingDevice)> conflicts = Conflicts(bindings);
        foreach (BindingRow row in m_Rows)
        {
            Set(row.Label, OptionsWindowTexts.Action(row.Action)?[_lang] ?? row.Action);
            Caption(row.Keys, bindings, row.Action, BindingDevice.Keyboard, conflicts);
            Caption(row.Pad, bindings, row.Action, BindingDevice.Gamepad, conflicts);
        }

        Set(m_ConflictNote, conflicts.Count > 0 ? OptionsWindowTexts.Conflict[_lang] : "");
    }

    private void Caption(Button button, IControlBindings bindings, string action, BindingDevice device, IReadOnlySet<(string, BindingDevice)> conflicts)
    {
        Text caption = ButtonCaption.Of(button);
        IReadOnlyList<string> shown = bindings.Shown(action, device);
        caption.Content = bindings.Listening == (action, device)
            ? (device == BindingDevice.Keyboard ? OptionsWindowTexts.PressKey : OptionsWindowTexts.PressButton)[_lang]
            : shown.Count == 0 ? OptionsWindowTexts.Unbound[_lang] : string.Join(ScreenWords.Or[_lang], shown);
        caption.Colour = conflicts.Contains((action, device)) ? ConflictColour : WindowColours.Ink;
    }

    private string Switch(LocalizedText name, bool on) => name[_lang] + ScreenWords.Colon[_lang] + (on ? OptionsWindowTexts.On : OptionsWindowTexts.Off)[_lang];

    private void Set(Text? text, string content) => LanguageText.Set(text, content, _lang);
}
