using System.Text;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Game.Screens.Help;

/// <summary>
/// The keyboard and gamepad part of the controls help, written from the bindings in use: the
/// phone's touch lines alone leave a desktop player guessing. Walking keys are grouped the way
/// they sit on the keyboard ("W A S D"); the gamepad's left stick always walks. In a window the
/// same keys and the focus key choose a button, and the confirm keys press it.
/// </summary>
public static class ControlsHelp
{
    private static readonly string[] WalkOrder = [ControlNames.MoveUp, ControlNames.MoveLeft, ControlNames.MoveDown, ControlNames.MoveRight];

    /// <summary>The lines to add under the touch lines (starting with a blank line), or nothing when the host has no keys or pad.</summary>
    public static string Lines(ControlNames controls, int language)
    {
        var text = new StringBuilder();
        if (controls.HasKeyboard)
        {
            Section(text, ControlTexts.Keyboard[language], Walk(controls.Keys, null, language), controls.Keys, language);
        }

        if (controls.HasGamepad)
        {
            Section(text, ControlTexts.Gamepad[language], Walk(controls.PadButtons, ControlTexts.LeftStick[language], language), controls.PadButtons, language);
        }

        return text.ToString();
    }

    private static void Section(StringBuilder text, string heading, string walk, Func<string, IReadOnlyList<string>> names, int language)
    {
        text.Append("\n\n<color=blue>").Append(heading).Append("</color>");
        text.Append('\n').Append(Labelled(ControlTexts.Walk[language], walk, language));
        text.Append('\n').Append(Labelled(ControlTexts.Action[language], Join(names(ControlNames.Action), language), language));
        text.Append(ControlTexts.Gap).Append(Labelled(ControlTexts.Bag[language], Join(names(ControlNames.OpenBag), language), language));
        text.Append('\n').Append(Labelled(ControlTexts.Back[language], Join(names(ControlNames.Back), language), language));
        text.Append(ControlTexts.Gap).Append(Labelled(ControlTexts.Log[language], Join(names(ControlNames.OpenLog), language), language));

        // Inside a window the walking keys and the focus key choose, the confirm keys press.
        string choose = Join([walk, .. names(ControlNames.FocusNext)], language);
        text.Append('\n').Append(Labelled(ControlTexts.Choose[language], choose, language));
        text.Append(ControlTexts.Gap).Append(Labelled(ControlTexts.Confirm[language], Join(names(ControlNames.Confirm), language), language));
    }

    /// <summary>Each set of four walking keys as one group ("W A S D"), then any left over, then the stick.</summary>
    private static string Walk(Func<string, IReadOnlyList<string>> names, string? stick, int language)
    {
        var groups = new List<string>();
        if (stick is not null)
        {
            groups.Add(stick);
        }

        IReadOnlyList<string>[] directions = WalkOrder.Select(names).ToArray();
        int sets = directions.Max(d => d.Count);
        for (int i = 0; i < sets; i++)
        {
            groups.Add(Group(directions.Where(d => i < d.Count).Select(d => d[i]).ToList()));
        }

        return Join(groups, language);
    }

    /// <summary>"D-pad ↑ ← ↓ →" rather than the pad's name four times.</summary>
    private static string Group(IReadOnlyList<string> names)
    {
        int space = names[0].LastIndexOf(' ');
        string prefix = space > 0 ? names[0][..(space + 1)] : "";
        return prefix.Length > 0 && names.All(n => n.StartsWith(prefix, StringComparison.Ordinal))
            ? prefix + string.Join(" ", names.Select(n => n[prefix.Length..]))
            : string.Join(" ", names);
    }

    private static string Labelled(string label, string keys, int language) =>
        keys.Length == 0 ? label + ControlTexts.Colon[language] + "-" : label + ControlTexts.Colon[language] + keys;

    private static string Join(IReadOnlyList<string> names, int language) => string.Join(ControlTexts.Or[language], names);
}
