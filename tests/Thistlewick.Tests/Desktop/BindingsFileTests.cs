/*
 * Checks how BindingsFile turns bindings.json into usable InputBindings and what it reports on the
 * way. Most tests write raw JSON to a temporary folder, load it, then compare KeysFor and
 * ButtonsFor with the defaults and look at the recorded diagnostics. The rule throughout is that
 * loading yields working bindings whatever the file holds, and that problems are gathered into a
 * line for the log instead of being thrown.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Desktop;

public sealed class BindingsFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("tw-bindings").FullName;
    private readonly RecordingDiagnostics _diagnostics = new();

    private string FilePath => Path.Combine(_dir, "bindings.json");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        // Nothing has been written yet. A missing file is a normal first start, so it must not log
        // anything.
        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Empty(_diagnostics.Lines);
    }

    [Fact]
    public void Saved_bindings_load_back_as_they_were()
    {
        InputBindings bindings = InputBindings.Defaults();
        bindings.Keyboard["Action"] = ["J"];
        bindings.Gamepad["Back"] = ["Start"];

        Assert.True(BindingsFile.Save(FilePath, bindings, _diagnostics));
        InputBindings loaded = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.J], loaded.KeysFor("Action"));
        Assert.Equal([Buttons.Start], loaded.ButtonsFor("Back"));
        // Only the pad list of Back was changed, so its keyboard list must come back as the
        // default Escape: the two devices are stored apart.
        Assert.Equal([Keys.Escape], loaded.KeysFor("Back"));
    }

    /// <summary>
    /// Three kinds of damage: text that does not parse, valid JSON whose root is an array, and an
    /// object whose section is null. Each gives exactly one line, which names the file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Keyboard\": null}")]
    public void A_damaged_file_gives_the_defaults_and_one_line(string content)
    {
        File.WriteAllText(FilePath, content);

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.I, Keys.Tab], bindings.KeysFor("OpenBag"));
        string line = Assert.Single(_diagnostics.Lines);
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
    }

    [Fact]
    public void Unknown_names_are_reported_and_the_rest_still_applies()
    {
        // Banana is an unknown key beside a good one, and Fly is an unknown action. K alone
        // replaces both default keys of Action, while MoveUp, which the file leaves out, keeps W
        // and Up.
        File.WriteAllText(FilePath, """{"Keyboard": {"Action": ["K", "Banana"], "Fly": ["F"]}, "Gamepad": {}}""");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.K], bindings.KeysFor("Action"));
        Assert.Equal([Keys.W, Keys.Up], bindings.KeysFor("MoveUp"));
        // Unknown keys and unknown actions share one line, joined by a comma.
        Assert.Contains("Banana, Fly", Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
    }
    /// <summary>
    /// The wording follows the number of affected actions across both devices: one gives "it keeps
    /// its default", while two give "they keep their defaults", whether they sit in one section or
    /// in both.
    /// </summary>
    [Theory]
    [InlineData("""{"Keyboard":{"Action":[]},"Gamepad":{}}""", "Action (keyboard) with no usable key; it keeps its default.")]
    [InlineData("""{"Keyboard":{},"Gamepad":{"Back":[]}}""", "Back (gamepad) with no usable key; it keeps its default.")]
    [InlineData("""{"Keyboard":{"Action":[]},"Gamepad":{"Back":[]}}""", "with no usable key; they keep their defaults.")]
    [InlineData("""{"Keyboard":{"Action":[],"Back":[]},"Gamepad":{}}""", "Back (keyboard) with no usable key; they keep their defaults.")]
    public void The_line_for_actions_left_without_a_key_speaks_of_one_or_of_several(string content, string ending)
    {
        File.WriteAllText(FilePath, content);

        BindingsFile.Load(FilePath, _diagnostics);

        Assert.EndsWith(ending, Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Ways to end up without a key: a null list, an empty list, only unknown names, a null entry,
    /// and numbers as text. Enum.TryParse would accept "65" as Keys.A, so digits have to be turned
    /// down explicitly.
    /// </summary>
    public static TheoryData<string, string> ActionsLeftWithoutAKey => new()
    {
        { """{"Keyboard":{"Action":null},"Gamepad":{}}""", "Action" },
        { """{"Keyboard":{},"Gamepad":{"Back":null}}""", "Back" },
        { """{"Keyboard":{"Action":[]},"Gamepad":{}}""", "Action" },
        { """{"Keyboard":{"Action":["Banana","Jump"]},"Gamepad":{}}""", "Action" },
        { """{"Keyboard":{"Action":["65", "1"]},"Gamepad":{}}""", "Action" },
        { """{"Keyboard":{"Action":[null]},"Gamepad":{}}""", "Action" },
        { """{"Keyboard":{},"Gamepad":{"Back":["Bee"]}}""", "Back" },
    };

    [Theory]
    [MemberData(nameof(ActionsLeftWithoutAKey))]
    public void An_action_the_file_leaves_with_no_usable_key_keeps_its_default_with_one_line_naming_it(string content, string action)
    {
        File.WriteAllText(FilePath, content);

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        InputBindings defaults = InputBindings.Defaults();
        // These checks hold for every case, whichever action was damaged: the damaged one falls
        // back and the other is not disturbed.
        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Equal(defaults.ButtonsFor("Back"), bindings.ButtonsFor("Back"));
        Assert.Equal([Keys.Escape], bindings.KeysFor("Back"));
        // The filter allows other lines beside this one, since a name such as Banana may be
        // reported as unknown too.
        string line = Assert.Single(_diagnostics.Lines, l => l.Contains("no usable", StringComparison.Ordinal));
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
        Assert.Contains(action, line, StringComparison.Ordinal);
    }

    [Fact]
    public void Key_and_button_names_are_read_without_regard_to_case()
    {
        File.WriteAllText(FilePath, """{"Keyboard":{"Action":["space","ENTER"],"Back":["escape"]},"Gamepad":{"Back":["b"],"OpenBag":["leftshoulder"]}}""");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Equal([Keys.Escape], bindings.KeysFor("Back"));
        Assert.Equal([Buttons.B], bindings.ButtonsFor("Back"));
        Assert.Equal([Buttons.LeftShoulder], bindings.ButtonsFor("OpenBag"));
        Assert.Empty(_diagnostics.Lines);
    }

    [Fact]
    public void A_file_with_a_null_section_or_action_name_gives_the_defaults_without_failing()
    {
        // K is a good key, but the null Gamepad section voids the whole file, so Action returns to
        // Space and Enter instead of keeping K.
        File.WriteAllText(FilePath, """{"Keyboard":{"Action":["K", null]},"Gamepad":null}""");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Equal([Buttons.A], bindings.ButtonsFor("Action"));
    }
}
