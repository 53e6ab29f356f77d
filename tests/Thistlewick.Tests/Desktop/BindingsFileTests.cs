/*
 * Runs BindingsFile against real files in a temporary directory. Most tests write bindings.json by
 * hand or through Save, call Load, then compare KeysFor and ButtonsFor with expected keys and look
 * at the lines the recorder collected. xUnit makes a new instance for each test case, so the
 * directory and the recorder start empty and a count of lines belongs to one Load. The tests pin
 * how narrow a fallback has to be: a fault in one name, action or section must leave the rest of
 * the file in force. DefaultFile ties the stored text to the defaults in both directions, writing
 * and reading.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Desktop;

public sealed class BindingsFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("tw-bindings").FullName;
    private readonly RecordingDiagnostics _diagnostics = new();

    /// <summary>
    /// Only the path is made here, so a test that writes nothing exercises the missing-file case.
    /// </summary>
    private string FilePath => Path.Combine(_dir, "bindings.json");

    /// <summary>
    /// xUnit calls this after each case. The delete has to be recursive because the written file is
    /// still inside, and deleting a non-empty directory would otherwise throw.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        // A first start has no file yet, so this case must give bindings without logging anything.
        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Empty(_diagnostics.Lines);
    }

    [Fact]
    public void Saved_bindings_load_back_as_they_were()
    {
        InputBindings bindings = InputBindings.Defaults();
        // One action is changed per device, and not the same one, so a value that strays to the
        // other device shows up in the checks below.
        bindings.Keyboard["Action"] = ["J"];
        bindings.Gamepad["Back"] = ["Start"];

        Assert.True(BindingsFile.Save(FilePath, bindings, _diagnostics));
        InputBindings loaded = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.J], loaded.KeysFor("Action"));
        Assert.Equal([Buttons.Start], loaded.ButtonsFor("Back"));
        // Back was changed on the gamepad only; its keyboard entry must still be the default
        // Escape after the round trip.
        Assert.Equal([Keys.Escape], loaded.KeysFor("Back"));
    }

    /// <summary>
    /// Three depths of damage: text that does not parse, valid JSON whose root is an array, and an
    /// object with a null Keyboard and no Gamepad at all. Each may cost one line, not one for each
    /// section.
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
        // Two different faults: "Banana" is no key under a known action, while "Fly" is no action
        // although its key F is valid. Both are gathered into a single line, in the order they
        // stand in the file.
        File.WriteAllText(FilePath, """{"Keyboard": {"Action": ["K", "Banana"], "Fly": ["F"]}, "Gamepad": {}}""");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        // A list in the file replaces the default list and is not added to it: K stands alone,
        // without Space and Enter.
        Assert.Equal([Keys.K], bindings.KeysFor("Action"));
        Assert.Equal([Keys.W, Keys.Up], bindings.KeysFor("MoveUp"));
        Assert.Contains("Banana, Fly", Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
    }
    /// <summary>
    /// The ending depends on how many actions are left without a key. One gives "it keeps its
    /// default", two give "they keep their defaults", whether the two are on different devices or
    /// both on the keyboard. Comparing the end of the line also fixes that the device follows the
    /// action's name.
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
    /// Ways to leave an action with nothing to press: a null list, an empty list, unknown names,
    /// digits in quotes, and a list holding only null. The digits matter because .NET's enum
    /// parsing accepts numeric text, so "65" would otherwise turn into Keys.A.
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
        // The same checks run for each row, so they cover both the action that fell back and the
        // one the row never mentions.
        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Equal(defaults.ButtonsFor("Back"), bindings.ButtonsFor("Back"));
        Assert.Equal([Keys.Escape], bindings.KeysFor("Back"));
        // The filter leaves room for other lines, such as one about the unknown name "Banana", and
        // counts only the line about the missing key.
        string line = Assert.Single(_diagnostics.Lines, l => l.Contains("no usable", StringComparison.Ordinal));
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
        Assert.Contains(action, line, StringComparison.Ordinal);
    }

    [Fact]
    public void Key_and_button_names_are_read_without_regard_to_case()
    {
        // The names differ from the enum members only in case. The order within a list must
        // survive as well: Space comes before Enter.
        File.WriteAllText(FilePath, """{"Keyboard":{"Action":["space","ENTER"],"Back":["escape"]},"Gamepad":{"Back":["b"],"OpenBag":["leftshoulder"]}}""");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Equal([Keys.Escape], bindings.KeysFor("Back"));
        Assert.Equal([Buttons.B], bindings.ButtonsFor("Back"));
        Assert.Equal([Buttons.LeftShoulder], bindings.ButtonsFor("OpenBag"));
        // A difference in case is not a fault, so nothing is logged.
        Assert.Empty(_diagnostics.Lines);
    }

    [Fact]
    public void A_null_section_keeps_its_defaults_and_the_good_section_beside_it_still_applies()
    {
        // Two nulls at different levels: one inside a list beside the valid K, and one in place of
        // the whole Gamepad section.
        File.WriteAllText(FilePath, """{"Keyboard":{"Action":["K", null]},"Gamepad":null}""");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.K], bindings.KeysFor("Action"));
        Assert.Equal([Buttons.A], bindings.ButtonsFor("Action"));
        // The single line is about the section; the null beside K is dropped without a line of its
        // own, since the action still has a key.
        string line = Assert.Single(_diagnostics.Lines);
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
        Assert.Contains("\"Gamepad\" is null", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each of these would pass a plain enum parse: None is a member of Keys, "Space,Enter" is read
    /// as a combination of two members, and "65" and "-1" are read as numbers. A binding must name
    /// exactly one real key, so all of them are refused.
    /// </summary>
    [Theory]
    [InlineData("None")]
    [InlineData("none")]
    [InlineData("Space,Enter")]
    [InlineData("65")]
    [InlineData("-1")]
    public void A_name_that_is_not_one_key_is_refused_naming_file_and_field_and_the_action_keeps_its_default(string name)
    {
        // The refused name goes to Back and a valid J to Action, to show that the refusal stays
        // with its own action.
        File.WriteAllText(FilePath, "{\"Keyboard\":{\"Back\":[\"" + name + "\"],\"Action\":[\"J\"]}}");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Escape], bindings.KeysFor("Back"));
        Assert.Equal([Keys.J], bindings.KeysFor("Action"));
        string line = Assert.Single(_diagnostics.Lines);
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
        // The field is given as section and action joined by a dot, so a player can find the entry
        // to correct.
        Assert.Contains("\"Keyboard.Back\"", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_action_bound_to_none_still_leaves_every_default_key()
    {
        // Building the entries from InputBindings.Actions makes a newly added action part of this
        // test without an edit. The same text serves for both sections.
        string actions = string.Join(",", InputBindings.Actions.Select(a => $"\"{a}\":[\"None\"]"));
        File.WriteAllText(FilePath, "{\"Keyboard\":{" + actions + "},\"Gamepad\":{" + actions + "}}");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        InputBindings defaults = InputBindings.Defaults();
        Assert.All(InputBindings.Actions, action =>
        {
            Assert.Equal(defaults.KeysFor(action), bindings.KeysFor(action));
            Assert.Equal(defaults.ButtonsFor(action), bindings.ButtonsFor(action));
        });
    }

    /// <summary>
    /// A bare string, a number, an object, and a list with one element of the wrong type. The last
    /// differs from a list with a null in it: the number makes the whole field fall back, although
    /// "Space" beside it is valid.
    /// </summary>
    [Theory]
    [InlineData("\"Space\"")]
    [InlineData("5")]
    [InlineData("{\"Key\":\"Space\"}")]
    [InlineData("[\"Space\", 5]")]
    public void A_value_of_the_wrong_kind_drops_only_its_own_field(string value)
    {
        // Back in the same section and Action in the other one hold good values, which must both
        // survive the bad field.
        File.WriteAllText(FilePath, "{\"Keyboard\":{\"Action\":" + value + ",\"Back\":[\"B\"]},\"Gamepad\":{\"Action\":[\"X\"]}}");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        // For the row ["Space", 5], keeping the good element would give Space alone; seeing Enter
        // too proves that the default list is used.
        Assert.Equal([Keys.Space, Keys.Enter], bindings.KeysFor("Action"));
        Assert.Equal([Keys.B], bindings.KeysFor("Back"));
        Assert.Equal([Buttons.X], bindings.ButtonsFor("Action"));
        string line = Assert.Single(_diagnostics.Lines);
        Assert.Contains("\"Keyboard.Action\"", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both contents are valid JSON without an object at the root, yet they are told apart in the
    /// log: null has its own wording, and a string is said to have no section.
    /// </summary>
    [Theory]
    [InlineData("null", "holds null")]
    [InlineData("\"Space\"", "no keyboard or gamepad section")]
    public void A_file_that_holds_no_object_is_named_in_the_log_and_gives_the_defaults(string content, string said)
    {
        File.WriteAllText(FilePath, content);

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Equal([Keys.Escape], bindings.KeysFor("Back"));
        string line = Assert.Single(_diagnostics.Lines);
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
        Assert.Contains(said, line, StringComparison.Ordinal);
    }

    /// <summary>
    /// "Banana" strains what is printed, because unknown names are reported; "A" strains the bound
    /// list, because each entry is valid. With quotes and comma, 300,000 times "Banana" is about
    /// 2.7 MB and 2,000,000 times "A" about 8 MB, while the smaller counts give files of about 27
    /// KB and 4 KB.
    /// </summary>
    [Theory]
    [InlineData(300_000, "Banana")]
    [InlineData(3_000, "Banana")]
    [InlineData(2_000_000, "A")]
    [InlineData(1_000, "A")]
    public void Huge_files_are_capped_in_what_is_read_and_in_what_is_printed(int names, string name)
    {
        string list = string.Join(",", Enumerable.Repeat($"\"{name}\"", names));
        File.WriteAllText(FilePath, "{\"Keyboard\":{\"Action\":[" + list + "]}}");

        InputBindings bindings = BindingsFile.Load(FilePath, _diagnostics);

        Assert.NotEmpty(_diagnostics.Lines);
        // Listing 3,000 unknown names in full would take well over 20,000 characters, so the line
        // has to be cut short.
        Assert.All(_diagnostics.Lines, line => Assert.True(line.Length < 400, $"a line of {line.Length} characters"));
        // The range fits either outcome, a capped list or the default pair. The lower bound of 1
        // keeps the action from ending up with no key.
        Assert.InRange(bindings.KeysFor("Action").Count, 1, BindingsJsonReader.MaxNamesPerAction);
    }

    [Fact]
    public void The_file_is_written_as_plain_json_with_every_action_in_the_games_order()
    {
        Assert.True(BindingsFile.Save(FilePath, InputBindings.Defaults(), _diagnostics));

        // The text is parsed with JsonDocument and not with Load, so the names and their order are
        // seen as they stand in the file.
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllText(FilePath));
        // Comparing sequences checks the order too: the properties must follow
        // InputBindings.Actions.
        Assert.Equal(InputBindings.Actions, document.RootElement.GetProperty("Keyboard").EnumerateObject().Select(p => p.Name));
        Assert.Equal(["Escape"], document.RootElement.GetProperty("Keyboard").GetProperty("Back").EnumerateArray().Select(e => e.GetString()));
        // A completed save must leave no .tmp file beside the real one.
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    /// <summary>The file as every earlier version wrote it for the defaults: action, key and button names are stored, so none may change.</summary>
    private const string DefaultFile = """
        {
          "Keyboard": {
            "MoveUp": [
              "W",
              "Up"
            ],
            "MoveDown": [
              "S",
              "Down"
            ],
            "MoveLeft": [
              "A",
              "Left"
            ],
            "MoveRight": [
              "D",
              "Right"
            ],
            "Action": [
              "Space",
              "Enter"
            ],
            "Confirm": [
              "Space",
              "Enter"
            ],
            "Back": [
              "Escape"
            ],
            "OpenBag": [
              "I",
              "Tab"
            ],
            "FocusNext": [
              "Tab"
            ],
            "OpenLog": [
              "L"
            ]
          },
          "Gamepad": {
            "MoveUp": [
              "DPadUp"
            ],
            "MoveDown": [
              "DPadDown"
            ],
            "MoveLeft": [
              "DPadLeft"
            ],
            "MoveRight": [
              "DPadRight"
            ],
            "Action": [
              "A"
            ],
            "Confirm": [
              "A"
            ],
            "Back": [
              "B",
              "Start"
            ],
            "OpenBag": [
              "Y"
            ],
            "FocusNext": [
              "RightShoulder"
            ],
            "OpenLog": [
              "X"
            ]
          }
        }
        """;

    [Fact]
    public void The_defaults_are_written_with_the_names_players_files_already_hold()
    {
        Assert.True(BindingsFile.Save(FilePath, InputBindings.Defaults(), _diagnostics));

        // Line endings are made equal on both sides because they can differ by platform and by
        // checkout. Everything else is compared exactly, so a change in indentation, order or any
        // name fails here.
        Assert.Equal(DefaultFile.ReplaceLineEndings("\n"), File.ReadAllText(FilePath).ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The reading half of the promise. If an action, key or button name in DefaultFile were no
    /// longer recognised, it would be reported or fall back, and a player's own choice under that
    /// name would be lost.
    /// </summary>
    [Fact]
    public void A_file_written_by_earlier_versions_loads_as_the_defaults_without_a_word()
    {
        File.WriteAllText(FilePath, DefaultFile);

        InputBindings loaded = BindingsFile.Load(FilePath, _diagnostics);

        Assert.Empty(_diagnostics.Lines);
        InputBindings defaults = InputBindings.Defaults();
        Assert.All(InputBindings.Actions, action =>
        {
            Assert.Equal(defaults.KeysFor(action), loaded.KeysFor(action));
            Assert.Equal(defaults.ButtonsFor(action), loaded.ButtonsFor(action));
        });
    }
}
