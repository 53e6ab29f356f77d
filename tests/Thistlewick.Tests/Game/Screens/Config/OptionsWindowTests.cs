/*
 * Drives the options window of the main scene as a player would: open the settings, press the
 * options button, then use the switches and rebinding buttons. Open builds the game around a
 * BindingsEditor and returns both, so a test can click in the window and then feed keys to the
 * same editor the window listens through. Captions are looked up by object name and compared in
 * four languages, indexed 0 Japanese, 1 English, 2 Chinese and 3 Korean. The bindings file lives
 * in a temporary folder that is disposed of with the test class.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Game.Screens.Config;

/// <summary>The options window in the real main scene, over the desktop's real rebinding.</summary>
public sealed class OptionsWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public static TheoryData<int> Languages => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Opens_from_the_settings_with_every_caption_in_the_language_and_inside_its_button(int language)
    {
        (TestGame game, _) = Open(language);
        SceneObject window = game.Scene.Find(OptionsWindow.ToggleName)!;
        Assert.True(window.ActiveInHierarchy);

        // OfType drops the nulls from objects without a Text. ConflictNote is left out because it
        // is rightly empty while no key is shared, and would fail the check for blank captions.
        var captions = Tree(window).Select(o => o.Get<Text>()).OfType<Text>().Where(t => t.Owner.ActiveInHierarchy && t.Owner.Name != "ConflictNote").ToList();
        // Guards the loop below, which would pass without checking anything if the search found no
        // texts.
        Assert.True(captions.Count >= 20, $"only {captions.Count} texts");
        foreach (Text caption in captions)
        {
            Assert.False(string.IsNullOrWhiteSpace(caption.Content), $"{caption.Owner.Name} is empty");
            UiRect box = caption.Owner.Require<UiRect>();
            // An unlimited width measures the caption without wrapping, so one that would need a
            // second line fails as too wide.
            float width = caption.Measure(HostFonts.Measurer, caption.FontSize, float.PositiveInfinity).X;
            Assert.True(width <= box.Size.X, $"{caption.Owner.Name} '{caption.Content}' is {width} px in a {box.Size.X} px box");
        }

        Assert.Equal(OptionsWindowTexts.Title[language], game.Scene.Find("OptionsTitle")!.Require<Text>().Content);
    }

    [Fact]
    public void Every_button_of_the_window_is_in_its_focus_order_so_keys_and_pad_reach_them()
    {
        (TestGame game, _) = Open(1);
        SceneObject window = game.Scene.Find(OptionsWindow.ToggleName)!;
        var buttons = Tree(window).Where(o => o.Get<Button>() is not null).ToList();

        IReadOnlyList<SceneObject> order = UiFocusRouter.Of(game.Scene)!.CurrentOrder();

        // The sum is 21: three switches, a keys button and a pad button for each of eight actions,
        // and two more. Adding a button to the window means changing this count as well.
        Assert.Equal(3 + (2 * 8) + 2, buttons.Count);
        Assert.All(buttons, b => Assert.Contains(b, order));
    }

    [Theory]
    [InlineData("HoldToRepeatButton")]
    [InlineData("FewerFlashesButton")]
    [InlineData("LargerTextButton")]
    public void Each_switch_flips_its_option_and_says_so(string button)
    {
        (TestGame game, _) = Open(1);
        Button control = game.Scene.Find(button)!.Require<Button>();
        // Maps the button under test to the option it should change, so the test reads the option
        // itself and not only the caption. The default arm stands for LargerTextButton, so a new
        // row in the theory needs its own arm here.
        Func<PlayerOptions, bool> read = button switch
        {
            "HoldToRepeatButton" => o => o.HoldToRepeat,
            "FewerFlashesButton" => o => o.FewerFlashes,
            _ => o => o.LargerText,
        };

        Assert.EndsWith(": Off", ButtonCaption.Of(control).Content, StringComparison.Ordinal);
        control.Click();
        game.Step();

        Assert.True(read(game.Services.Options));
        Assert.EndsWith(": On", ButtonCaption.Of(control).Content, StringComparison.Ordinal);
        control.Click();
        // The option is read straight after the click, with no step between, so a switch has to
        // write it during the click.
        Assert.False(read(game.Services.Options));
    }

    [Fact]
    public void A_key_button_waits_for_the_new_key_and_a_shared_key_shows_red_on_both_rows()
    {
        (TestGame game, BindingsEditor editor) = Open(1);
        Button bagKeys = game.Scene.Find("OpenBagKeysButton")!.Require<Button>();
        Text actionKeys = ButtonCaption.Of(game.Scene.Find("ActionKeysButton")!.Require<Button>());
        Text note = game.Scene.Find("ConflictNote")!.Require<Text>();
        Assert.Equal("", note.Content);

        bagKeys.Click();
        game.Step();
        // The click only puts the editor into listening, for one action on one device; the binding
        // changes when a key is captured.
        Assert.Equal(("OpenBag", BindingDevice.Keyboard), editor.Listening);
        Assert.Equal("Press a key", ButtonCaption.Of(bagKeys).Content);

        editor.Capture([Keys.Space]);
        game.Step();

        Assert.Equal("Space", ButtonCaption.Of(bagKeys).Content);
        Assert.Equal(OptionsWindow.ConflictColour, ButtonCaption.Of(bagKeys).Colour);
        // The Action row was not touched, yet it must change colour too, since a conflict is
        // marked on both sides.
        Assert.Equal(OptionsWindow.ConflictColour, actionKeys.Colour);
        Assert.Equal(OptionsWindowTexts.Conflict[1], note.Content);

        game.Scene.Find("ResetBindingsButton")!.Require<Button>().Click();
        game.Step();
        Assert.Equal("I, Tab", ButtonCaption.Of(bagKeys).Content);
        Assert.Equal("", note.Content);
    }

    /// <summary>
    /// The separator between names follows the language: "・" in Japanese, a comma and space in
    /// English and Korean, "、" in Chinese. The names of the keys and buttons stay the same.
    /// </summary>
    [Theory]
    [InlineData(0, "MoveUp", "W・↑", "D-pad ↑")]
    [InlineData(1, "MoveUp", "W, ↑", "D-pad ↑")]
    [InlineData(1, "MoveLeft", "A, ←", "D-pad ←")]
    [InlineData(1, "Back", "Esc", "B, Start")]
    [InlineData(2, "Back", "Esc", "B、Start")]
    [InlineData(3, "OpenBag", "I, Tab", "Y")]
    public void Rows_name_the_keys_and_buttons_as_the_controls_help_does(int language, string action, string keys, string pad)
    {
        (TestGame game, _) = Open(language);

        Assert.Equal(keys, ButtonCaption.Of(game.Scene.Find(action + "KeysButton")!.Require<Button>()).Content);
        Assert.Equal(pad, ButtonCaption.Of(game.Scene.Find(action + "PadButton")!.Require<Button>()).Content);
    }

    /// <summary>
    /// Japanese and Chinese use the full-width colon with no space after it, while English and
    /// Korean use ":" followed by a space.
    /// </summary>
    [Theory]
    [InlineData(0, "長押しで連続アクション：オフ", "文字を大きく：オフ", "設定・閉じる")]
    [InlineData(1, "Hold to repeat: Off", "Larger text: Off", "Settings / close")]
    [InlineData(2, "长按重复动作：关", "大字体：关", "设置/关闭")]
    [InlineData(3, "길게 눌러 반복: 끔", "큰 글자: 끔", "설정/닫기")]
    public void Switches_read_as_states_with_the_languages_own_colon(int language, string hold, string larger, string back)
    {
        (TestGame game, _) = Open(language);

        Assert.Equal(hold, ButtonCaption.Of(game.Scene.Find("HoldToRepeatButton")!.Require<Button>()).Content);
        Assert.Equal(larger, ButtonCaption.Of(game.Scene.Find("LargerTextButton")!.Require<Button>()).Content);
        Assert.Equal(back, game.Scene.Find("BackLabel")!.Require<Text>().Content);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Walks everything below the root depth first, each object before its own children. The root
    /// itself is not returned.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(c => Tree(c).Prepend(c));

    /// <summary>
    /// Store values are written before the load so the scene starts with them; "First" set to 1
    /// skips the prologue. The two seconds let the start-up pass before the settings window is
    /// turned on and its options button is clicked.
    /// </summary>
    private (TestGame Game, BindingsEditor Editor) Open(int language)
    {
        var editor = new BindingsEditor(InputBindings.Defaults(), _folder.File("bindings.json"), new RecordingDiagnostics());
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes(), bindings: editor);
        game.Store.SetInt("LANG", language);
        game.Store.SetInt("First", 1);
        game.Load("Main");
        game.Run(2);
        ToggleKit.For(game.Scene).TurnOn("ConfigWindow");
        game.Step();
        game.Scene.Find("ConfigOptionsButton")!.Require<Button>().Click();
        game.Step(2);
        return (game, editor);
    }
}
