/*
 * Checks how settings are loaded from JSON when the file is good, partly bad, unreadable as an
 * object or missing. FieldwiseJsonFile.Load takes a factory for the defaults and reports what it
 * rejects to the diagnostics, so each test looks at both the values and the lines logged. The last
 * test writes with JsonFileStore.Save first, which ties the writer and the reader to the same
 * format.
 */
using Thistlewick.Desktop.Files;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Desktop;

/// <summary>settings.json read field by field: one bad value costs that field only.</summary>
public sealed class PlayerSettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the folder and the recorded
    /// lines are never shared between cases.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("tw-player-settings").FullName;
    private readonly RecordingDiagnostics _diagnostics = new();

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>File content, the fields read back (Fullscreen, HoldToRepeat, LargerText), and the fields the warnings name.</summary>
    public static TheoryData<string, bool[], string[]> Files() => new()
    {
        { """{"Fullscreen": true, "HoldToRepeat": true, "LargerText": true}""", [true, true, true], [] },
        { """{"Fullscreen": "yes", "HoldToRepeat": true, "LargerText": true}""", [false, true, true], ["Fullscreen"] },
        { """{"Fullscreen": true, "HoldToRepeat": 1, "LargerText": null}""", [true, false, false], ["HoldToRepeat", "LargerText"] },
        { """{"fullscreen": true, "Unheard": "x", "LargerText": [true]}""", [true, false, false], ["LargerText"] },
        { """{"Fullscreen": true, "HoldToRepeat": {"on": true}, "LargerText": true}""", [true, false, true], ["HoldToRepeat"] },
    };

    /// <summary>
    /// Values aren't converted: "yes", 1 and null are all bad for a true/false field. The fourth
    /// case shows that names match in any letter case, and that an unknown field and a missing one
    /// pass without a warning.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void A_bad_value_falls_back_for_its_own_field_and_the_good_ones_are_kept(string content, bool[] expected, string[] namedFields)
    {
        string path = Write(content);

        PlayerSettings read = FieldwiseJsonFile.Load(path, () => new PlayerSettings(), HostJsonContext.Default.PlayerSettings, _diagnostics);

        Assert.Equal(expected, new[] { read.Fullscreen, read.HoldToRepeat, read.LargerText });
        // The exact count matters as much as the names, since a warning about a good field would
        // also fail here. Warnings must come in the order of namedFields.
        Assert.Equal(namedFields.Length, _diagnostics.Lines.Count);
        for (int i = 0; i < namedFields.Length; i++)
        {
            Assert.Contains(path, _diagnostics.Lines[i]);
            Assert.Contains($"\"{namedFields[i]}\"", _diagnostics.Lines[i]);
            // That wording would tell the player that the whole file was dropped, while the good
            // fields are in fact kept.
            Assert.DoesNotContain("using the defaults", _diagnostics.Lines[i]);
        }
    }

    /// <summary>
    /// The first content is broken syntax; the other two are valid JSON but not objects, so a
    /// parser error alone can't be what triggers the fallback.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("[true]")]
    [InlineData("\"Fullscreen\"")]
    public void A_file_that_is_no_json_object_gives_the_defaults_with_one_line(string content)
    {
        string path = Write(content);

        // The factory sets LargerText to true, unlike a plain PlayerSettings, so the check below
        // proves that the result comes from the factory.
        PlayerSettings read = FieldwiseJsonFile.Load(path, () => new PlayerSettings { LargerText = true }, HostJsonContext.Default.PlayerSettings, _diagnostics);

        Assert.True(read.LargerText);
        Assert.False(read.Fullscreen);
        Assert.Contains(path, Assert.Single(_diagnostics.Lines));
    }

    /// <summary>
    /// Unlike a broken file, a missing one must not log anything.
    /// </summary>
    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        PlayerSettings read = FieldwiseJsonFile.Load(Path.Combine(_dir, "settings.json"), () => new PlayerSettings(), HostJsonContext.Default.PlayerSettings, _diagnostics);

        Assert.False(read.Fullscreen);
        Assert.Empty(_diagnostics.Lines);
    }

    [Fact]
    public void What_the_game_writes_is_read_back_whole()
    {
        string path = Path.Combine(_dir, "settings.json");
        // Fullscreen, HoldToRepeat and LargerText are false by default, so a value lost on the way
        // would show up as false.
        var written = new PlayerSettings { Fullscreen = true, AlwaysShowTouchControls = true, HoldToRepeat = true, FewerFlashes = true, LargerText = true };
        Assert.True(JsonFileStore.Save(path, written, HostJsonContext.Default.PlayerSettings, _diagnostics));

        PlayerSettings read = FieldwiseJsonFile.Load(path, () => new PlayerSettings(), HostJsonContext.Default.PlayerSettings, _diagnostics);

        // The object read is a different one from the object written, so they are compared member
        // by member.
        Assert.Equivalent(written, read);
        Assert.Empty(_diagnostics.Lines);
    }

    /// <summary>
    /// Puts the content in this test's own folder and returns the path, which the tests then look
    /// for in the warnings.
    /// </summary>
    private string Write(string content)
    {
        string path = Path.Combine(_dir, "settings.json");
        File.WriteAllText(path, content);
        return path;
    }
}
