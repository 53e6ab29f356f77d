/*
 * Checks the messages HostSpeech gives about a save or the fonts, and how StartProblem lays text
 * out for the message box. HostSpeech.ForSystem takes the language from the platform services,
 * which here report whatever the row says. The expected words are fragments of each translation,
 * so the rest of a sentence can change without breaking a test. Log lines are counted to make sure
 * the player is not told the same thing twice.
 */
using Thistlewick.Desktop.Hosting;
using Thistlewick.Desktop.Text;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>Before the title the host speaks the system's language: the English line is logged, the player's own follows it.</summary>
public sealed class HostSpeechTests : IDisposable
{
    private const string SavePath = "/home/player/.local/share/thistlewick/save.db";
    /// <summary>
    /// Serves twice: Held passes it in as the message of the open result, and the tests expect it
    /// back unchanged.
    /// </summary>
    private const string English = "The save file /home/player/.local/share/thistlewick/save.db is in use by another program, most likely another copy of Thistlewick. Close it and start the game again.";

    private readonly TempFolder _folder = new();

    /// <summary>
    /// "zh-Hant" expects the same words as "zh-CN", so both Chinese tags share one text.
    /// </summary>
    public static TheoryData<string, string> SystemLanguages => new()
    {
        { "ja-JP", "使用中です" },
        { "zh-CN", "正被另一个程序使用" },
        { "zh-Hant", "正被另一个程序使用" },
        { "ko-KR", "저장 파일을 사용하고 있습니다" },
    };

    [Theory]
    [MemberData(nameof(SystemLanguages))]
    public void A_held_save_is_told_in_the_systems_language_after_the_english_line(string system, string words)
    {
        var log = new RecordingDiagnostics();
        HostSpeech speech = HostSpeech.ForSystem(new RecordingPlatformServices(system));

        (string line, string english) = speech.SaveProblem(log, Held(), SavePath);

        Assert.Equal(English, english);
        Assert.Contains(words, line, StringComparison.Ordinal);
        Assert.Contains(SavePath, line, StringComparison.Ordinal);
        // SaveProblem logs only the translated line and hands the English one back to its caller.
        Assert.Equal(["warning: " + line], log.Lines);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("")]
    public void Any_other_system_language_gets_the_english_line_once(string system)
    {
        var log = new RecordingDiagnostics();
        HostSpeech speech = HostSpeech.ForSystem(new RecordingPlatformServices(system));

        // Without a translation both parts of the result are the English text, and nothing is
        // logged, since a second line would only repeat it.
        Assert.Equal((English, English), speech.SaveProblem(log, Held(), SavePath));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The status decides the wording: Failed must not lead to the advice to close another copy.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "を使えないため")]
    [InlineData("ko-KR", "저장 파일을 사용할 수 없어")]
    public void A_save_that_cannot_be_used_is_not_called_held(string system, string words)
    {
        HostSpeech speech = HostSpeech.ForSystem(new RecordingPlatformServices(system));
        var failed = new SaveStoreOpenResult(SaveStoreOpenStatus.Failed, null, Backups(), "The save file x cannot be used: the disk is full.");

        string line = speech.SaveProblem(new RecordingDiagnostics(), failed, SavePath).Player;

        Assert.Contains(words, line, StringComparison.Ordinal);
        // The game's name appears in the English text for a held save, so its absence here helps
        // to show that other words were chosen.
        Assert.DoesNotContain("Thistlewick", line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("ja-JP", "セーブデータを読み込めませんでした")]
    [InlineData("zh-CN", "无法读取存档")]
    [InlineData("ko-KR", "저장 데이터를 읽을 수 없어")]
    public void A_restored_save_is_told_in_the_words_of_the_title(string system, string words)
    {
        var log = new RecordingDiagnostics();
        // The last two values are the path of the damaged save and that of the backup; the line is
        // checked for the damaged file's name, so the player can find it.
        var restored = new SaveStoreOpenResult(SaveStoreOpenStatus.RestoredFromBackup, null, Backups(), "restored", "/saves/save.db.damaged-20261225-120000", "/saves/backups/save-20261223-115900.db");

        HostSpeech.ForSystem(new RecordingPlatformServices(system)).SaveRecovered(log, restored);

        string line = Assert.Single(log.Lines);
        Assert.Contains(words, line, StringComparison.Ordinal);
        Assert.Contains("save.db.damaged-20261225-120000", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// A break follows the Japanese full stop even without a space after it, while in English it
    /// replaces the space after the stop. Breaks already present stay, and the dot in "save.db"
    /// does not end a sentence.
    /// </summary>
    [Theory]
    [InlineData("Thistlewick を起動できません。\nそちらを閉じてください。\n/a/save.db", "Thistlewick を起動できません。そちらを閉じてください。\n/a/save.db")]
    [InlineData("It is held.\nClose it and start again.", "It is held. Close it and start again.")]
    public void The_message_box_takes_one_sentence_a_line(string expected, string message)
    {
        Assert.Equal(expected, StartProblem.OneSentenceALine(message));
    }

    /// <summary>
    /// Whether the system is Linux is passed in, so both hints can be tested anywhere: an install
    /// command on Linux, the name of a font file elsewhere.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", true, "使えるフォントが見つからない", "apt install fonts-noto-cjk")]
    [InlineData("ko-KR", false, "사용할 수 있는 글꼴이 없어", "NotoSansCJK-Regular.ttc")]
    public void No_font_at_all_is_told_with_the_way_to_get_one(string system, bool isLinux, string words, string hint)
    {
        var log = new RecordingDiagnostics();
        // The lookup finds nothing for any request, which leaves the library without fonts. It
        // gets a recorder of its own, so the log below holds only what HostSpeech says.
        using var fonts = new FontLibrary(_ => null, new RecordingDiagnostics());

        HostSpeech.ForSystem(new RecordingPlatformServices(system)).Fonts(log, fonts, isLinux);

        string line = Assert.Single(log.Lines);
        Assert.Contains(words, line, StringComparison.Ordinal);
        Assert.Contains(hint, line, StringComparison.Ordinal);
    }

    [Fact]
    public void The_message_box_puts_the_english_under_the_players_words_where_they_differ()
    {
        // Each text is split into sentences separately, with an empty line between the two. When
        // both are the same, as in the next check, the text appears once.
        Assert.Equal("使用中です。\n/a/save.db\n\nIt is held.\nClose it.", StartProblem.BoxText("使用中です。\n/a/save.db", "It is held. Close it."));
        Assert.Equal("It is held.\nClose it.", StartProblem.BoxText("It is held. Close it.", "It is held. Close it."));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The results need a SaveBackups; this one points into the temporary folder, away from any
    /// real save.
    /// </summary>
    private SaveBackups Backups() => new(_folder.File("save.db"), new SystemWallClock(), new RecordingDiagnostics());

    /// <summary>
    /// A result as it looks when another program holds the save: status Locked, with the English
    /// text as its message.
    /// </summary>
    private SaveStoreOpenResult Held() => new(SaveStoreOpenStatus.Locked, null, Backups(), English);
}
