/*
 * Checks the text that lists the current controls and how the help window uses it. BindingNames
 * turns key and pad bindings into readable ControlNames, ControlsHelp.Lines lays those out in one
 * of four languages, and SousaWindow appends the result to its touch instructions. The tests cover
 * the text alone first, then the window in the main scene, including a binding changed while the
 * game runs.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Runtime.Input;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Help;

/// <summary>The controls help names the keys and pad buttons of the bindings in use, under the touch lines.</summary>
public sealed class ControlsHelpTests
{
    /// <summary>
    /// Shared by the tests that do not rebind anything; those that do create their own
    /// InputBindings to change.
    /// </summary>
    private static readonly ControlNames Defaults = BindingNames.For(InputBindings.Defaults());

    /// <summary>
    /// Each text starts with two line breaks because it is joined directly to the end of the touch
    /// lines. Choosing shares the movement keys and adds Tab or RB, while confirming shares the
    /// keys of Action.
    /// </summary>
    public static TheoryData<int, string> DefaultLines => new()
    {
        {
            0,
            "\n\n<color=blue>キーボード</color>\n移動：W A S D・↑ ← ↓ →\nアクション：Space・Enter   アイテム袋：I・Tab\n設定・閉じる：Esc   ログ：L\n選択：W A S D・↑ ← ↓ →・Tab   決定：Space・Enter"
            + "\n\n<color=blue>ゲームパッド</color>\n移動：左スティック・D-pad ↑ ← ↓ →\nアクション：A   アイテム袋：Y\n設定・閉じる：B・Start   ログ：X\n選択：左スティック・D-pad ↑ ← ↓ →・RB   決定：A"
        },
        {
            1,
            "\n\n<color=blue>Keyboard</color>\nMovement: W A S D, ↑ ← ↓ →\nAction: Space, Enter   Item bag: I, Tab\nSettings / close: Esc   Log: L\nChoose: W A S D, ↑ ← ↓ →, Tab   Confirm: Space, Enter"
            + "\n\n<color=blue>Gamepad</color>\nMovement: left stick, D-pad ↑ ← ↓ →\nAction: A   Item bag: Y\nSettings / close: B, Start   Log: X\nChoose: left stick, D-pad ↑ ← ↓ →, RB   Confirm: A"
        },
        {
            2,
            "\n\n<color=blue>键盘</color>\n移动：W A S D、↑ ← ↓ →\n动作：Space、Enter   物品袋：I、Tab\n设置/关闭：Esc   日志：L\n选择：W A S D、↑ ← ↓ →、Tab   确定：Space、Enter"
            + "\n\n<color=blue>手柄</color>\n移动：左摇杆、D-pad ↑ ← ↓ →\n动作：A   物品袋：Y\n设置/关闭：B、Start   日志：X\n选择：左摇杆、D-pad ↑ ← ↓ →、RB   确定：A"
        },
        {
            3,
            "\n\n<color=blue>키보드</color>\n이동: W A S D, ↑ ← ↓ →\n액션: Space, Enter   아이템 가방: I, Tab\n설정/닫기: Esc   로그: L\n선택: W A S D, ↑ ← ↓ →, Tab   확인: Space, Enter"
            + "\n\n<color=blue>게임패드</color>\n이동: 왼쪽 스틱, D-pad ↑ ← ↓ →\n액션: A   아이템 가방: Y\n설정/닫기: B, Start   로그: X\n선택: 왼쪽 스틱, D-pad ↑ ← ↓ →, RB   확인: A"
        },
    };

    [Theory]
    [MemberData(nameof(DefaultLines))]
    public void The_default_bindings_read_as_keys_and_buttons_in_each_language(int language, string expected) =>
        Assert.Equal(expected, ControlsHelp.Lines(Defaults, language));

    [Fact]
    public void Rebound_keys_show_as_bound_and_an_unbound_control_shows_a_dash()
    {
        InputBindings bindings = InputBindings.Defaults();
        bindings.Keyboard["Action"] = ["J"];
        bindings.Keyboard["OpenBag"] = [];
        // Movement is grouped by position in each direction's list, in the order up, left, down,
        // right. The first keys give "I A S D", the second ones the four arrows, and the third
        // exists only for up, so "Num 8" stands alone.
        bindings.Keyboard["MoveUp"] = ["I", "Up", "NumPad8"];
        // With no pad bindings at all the whole gamepad section disappears, whereas a single
        // action with an empty list, like OpenBag above, keeps its label and shows a dash.
        bindings.Gamepad.Clear();

        string lines = ControlsHelp.Lines(BindingNames.For(bindings), 1);

        Assert.Contains("Movement: I A S D, ↑ ← ↓ →, Num 8", lines, StringComparison.Ordinal);
        Assert.Contains("Action: J   Item bag: -", lines, StringComparison.Ordinal);
        Assert.DoesNotContain("Gamepad", lines, StringComparison.Ordinal);
    }

    /// <summary>
    /// ControlNames.None gives an empty string, without headings or leading line breaks, so
    /// appending it leaves the touch help unchanged.
    /// </summary>
    [Fact]
    public void A_host_without_keys_or_pad_keeps_the_touch_help_alone() =>
        Assert.Equal("", ControlsHelp.Lines(ControlNames.None, 1));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_farms_controls_help_shows_the_touch_lines_then_the_bindings(int language)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes(), controls: Defaults);
        SaveKeys.Lang.Write(game.Store, language);
        game.Store.SetInt("First", 1);
        game.Load("Main");
        game.Step();

        SousaWindow help = game.Scene.Find(SousaWindow.ToggleName)!.Require<SousaWindow>();

        // The expected text is built from the window's own touch lines for the language, so this
        // checks the joining and the order, not the wording.
        Assert.Equal(help.m_mes[language] + ControlsHelp.Lines(Defaults, language), help.m_MesText!.Content);
        Assert.Equal(language, help.m_MesText.Language);
    }

    [Fact]
    public void A_key_rebound_while_the_game_runs_shows_in_the_help_when_it_next_opens()
    {
        InputBindings live = InputBindings.Defaults();
        // The names are handed over as a function instead of a fixed value, so the window can ask
        // again and see later changes to the live bindings.
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes(), liveControls: () => BindingNames.For(live));
        SaveKeys.Lang.Write(game.Store, 1);
        game.Store.SetInt("First", 1);
        game.Load("Main");
        game.Step();
        SousaWindow help = game.Scene.Find(SousaWindow.ToggleName)!.Require<SousaWindow>();
        Assert.Contains("Action: Space, Enter", help.m_MesText!.Content, StringComparison.Ordinal);

        live.Keyboard["Action"] = ["K"];
        // The text was already filled in when the scene loaded; opening the window is what makes
        // it read the bindings afresh.
        Thistlewick.Runtime.UI.Toggles.ToggleKit.For(game.Scene).TurnOn(SousaWindow.ToggleName);
        game.Step();

        Assert.Equal(help.m_mes[1] + ControlsHelp.Lines(BindingNames.For(live), 1), help.m_MesText.Content);
        // The trailing space matters: it shows that K is the only key listed, where a leftover
        // second key would put a comma there.
        Assert.Contains("Action: K ", help.m_MesText.Content, StringComparison.Ordinal);
    }

    /// <summary>
    /// Enum names are turned into key labels: D7 loses its letter, LeftShift loses its side, and a
    /// plain letter such as K stays as it is.
    /// </summary>
    [Theory]
    [InlineData(Keys.Up, "↑")]
    [InlineData(Keys.Escape, "Esc")]
    [InlineData(Keys.D7, "7")]
    [InlineData(Keys.LeftShift, "Shift")]
    [InlineData(Keys.K, "K")]
    public void Keys_read_as_printed_on_them(Keys key, string name) => Assert.Equal(name, BindingNames.Key(key));
}
