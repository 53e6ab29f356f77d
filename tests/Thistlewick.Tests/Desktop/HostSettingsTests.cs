/*
 * Covers what the host reads when it starts: build settings, the player's settings file, the
 * system language and the font matcher's answer. The file tests work in a temporary directory that
 * is made anew for each case and removed by Dispose. The language tests pass in their own lookups,
 * so the locale of the machine running them has no effect.
 */
using Thistlewick.Desktop.Files;
using Thistlewick.Desktop.Hosting;
using Thistlewick.Desktop.Platform;
using Thistlewick.Desktop.Text;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Desktop;

public sealed class HostSettingsTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("tw-settings").FullName;
    private readonly RecordingDiagnostics _diagnostics = new();

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// A key that is not expected and a value of the wrong type pass without a warning, the latter
    /// giving the default. Text that does not parse and a missing file each cost one warning.
    /// </summary>
    [Theory]
    [InlineData("{\"ContactAddress\": \"me@example.org\", \"Extra\": \"x\"}", "me@example.org", 0)]
    [InlineData("{\"ContactAddress\": 5}", "thistlewick@example.com", 0)]
    [InlineData("{ broken", "thistlewick@example.com", 1)]
    [InlineData(null, "thistlewick@example.com", 1)]
    public void Build_settings_fall_back_to_defaults_key_by_key(string? content, string contact, int warnings)
    {
        string path = Path.Combine(_dir, "appsettings.json");
        // Null stands for no file at all, so nothing is written.
        if (content is not null)
        {
            File.WriteAllText(path, content);
        }

        IReadOnlyDictionary<string, string> settings = BuildSettings.Load(path, _diagnostics);

        Assert.Equal(contact, settings["ContactAddress"]);
        // No row sets StoreAppId, so it must come from the defaults even when the rest of the file
        // is good.
        Assert.Equal(BuildSettings.Defaults["StoreAppId"], settings["StoreAppId"]);
        Assert.Equal(warnings, _diagnostics.Lines.Count);
    }

    /// <summary>
    /// The name is looked up by reflection on both PlayerSettings and PlayerOptions, so the two
    /// types must spell each option alike.
    /// </summary>
    [Theory]
    [InlineData(nameof(PlayerSettings.AlwaysShowTouchControls))]
    [InlineData(nameof(PlayerSettings.HoldToRepeat))]
    [InlineData(nameof(PlayerSettings.FewerFlashes))]
    [InlineData(nameof(PlayerSettings.LargerText))]
    [InlineData(nameof(PlayerSettings.WholeNumberScaling))]
    public void A_changed_option_is_written_to_the_settings_file_at_once_and_read_back(string option)
    {
        string path = Path.Combine(_dir, "settings.json");
        // Fullscreen is not the option being changed; finding it still true later shows that the
        // whole settings object is written.
        var settings = new PlayerSettings { Fullscreen = true };
        PlayerOptions options = PlayerOptionsLink.Open(settings, path, _diagnostics);

        // Setting the property is all that happens here; the file must be written without a
        // separate call to save.
        typeof(PlayerOptions).GetProperty(option)!.SetValue(options, true);

        PlayerSettings read = JsonFileStore.Load(path, () => new PlayerSettings(), HostJsonContext.Default.PlayerSettings, _diagnostics);
        Assert.True((bool)typeof(PlayerSettings).GetProperty(option)!.GetValue(read)!);
        Assert.True(read.Fullscreen);
        PlayerOptions reopened = PlayerOptionsLink.Open(read, path, _diagnostics);
        Assert.True((bool)typeof(PlayerOptions).GetProperty(option)!.GetValue(reopened)!);
        Assert.Empty(_diagnostics.Lines);
    }

    [Fact]
    public void The_window_mode_survives_a_save_and_load()
    {
        // The folder "sub" does not exist yet, so Save has to create it.
        string path = Path.Combine(_dir, "sub", "settings.json");

        Assert.True(JsonFileStore.Save(path, new PlayerSettings { Fullscreen = true }, HostJsonContext.Default.PlayerSettings, _diagnostics));

        Assert.True(JsonFileStore.Load(path, () => new PlayerSettings(), HostJsonContext.Default.PlayerSettings, _diagnostics).Fullscreen);
        Assert.False(File.Exists(path + ".tmp"));
    }

    /// <summary>
    /// "ja_JP.UTF-8" loses its encoding and takes a hyphen, giving "ja-JP". LANG is used when
    /// LC_ALL is not set. C and POSIX name no language, so they lead on to the system setting, here
    /// "fr-FR".
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", null, "ja-JP")]
    [InlineData(null, "ko_KR.UTF-8", "ko-KR")]
    [InlineData("C.UTF-8", null, "fr-FR")]
    [InlineData("POSIX", null, "fr-FR")]
    [InlineData(null, null, "fr-FR")]
    public void The_system_language_comes_from_the_locale_variables_then_the_system_setting(string? lcAll, string? lang, string expected)
    {
        string? Variable(string name) => name switch { "LC_ALL" => lcAll, "LANG" => lang, _ => null };

        Assert.Equal(expected, SystemLanguageReader.Read(Variable, () => "fr-FR"));
    }

    /// <summary>
    /// An empty or blank system setting counts as no setting.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void Without_locale_variables_or_a_system_setting_the_language_is_english(string? system)
    {
        Assert.Equal("en-US", SystemLanguageReader.Read(_ => null, () => system));
    }

    [Fact]
    public void A_font_match_names_file_face_and_family()
    {
        // ParseMatch answers null for a path that does not exist, so the file must be there; an
        // empty one is enough.
        string file = Path.Combine(_dir, "face.ttc");
        File.WriteAllText(file, "");

        // The line holds path, face index and families, separated by tabs. Of several families
        // split by commas only the first is kept.
        Assert.Equal(new FontFace(file, 2, "Noto Sans CJK SC"), FontFinder.ParseMatch($"{file}\t2\tNoto Sans CJK SC,Noto Sans CJK SC Regular"));
        Assert.Null(FontFinder.ParseMatch($"{file}.missing\t0\tNoto"));
        Assert.Null(FontFinder.ParseMatch(""));
    }
}
