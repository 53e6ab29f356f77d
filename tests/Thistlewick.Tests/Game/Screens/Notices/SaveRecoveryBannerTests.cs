/*
 * Checks the message the title shows after the save was restored from a backup or started anew.
 * NoticeTitle builds the real title with a language in its store and a recovery notice from the
 * host, steps one frame, and gives access to the banner. The tests compare wording, follow a
 * language change and make sure the notice does not return on a second title. The last test covers
 * the step before that, where the result of opening the store is turned into the notice.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Game.Screens.Title;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Game.Screens.Title;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Notices;

/// <summary>The title tells the player, in their language, when the save had to be restored or started anew.</summary>
public sealed class SaveRecoveryBannerTests
{
    /// <summary>
    /// The seconds are there on purpose: the message shows the time to the minute, so 11:59:30 must
    /// appear as 11:59.
    /// </summary>
    private static readonly DateTime BackupTime = new(2026, 12, 23, 11, 59, 30, DateTimeKind.Local);
    private const string KeptAs = "save.db.damaged-20261225-120000";

    /// <summary>
    /// The notice's values choose the sentences. With a backup time and a kept file the save was
    /// unreadable; without a kept file it was not found, and the sentence about the damaged file
    /// drops out. With false and no time, a new save was started.
    /// </summary>
    public static TheoryData<SaveRecoveryNotice, int, string> Wordings => new()
    {
        { new(true, BackupTime, KeptAs), 1, "Your save could not be read; the backup of 2026-12-23 11:59 was restored. The damaged file is kept as save.db.damaged-20261225-120000." },
        { new(true, BackupTime, KeptAs), 0, "セーブデータを読み込めませんでした。2026-12-23 11:59のバックアップから復元しました。壊れたファイルはsave.db.damaged-20261225-120000として残してあります。" },
        { new(true, BackupTime, KeptAs), 2, "无法读取存档，已从2026-12-23 11:59的备份恢复。损坏的文件已保存为save.db.damaged-20261225-120000。" },
        { new(true, BackupTime, KeptAs), 3, "저장 데이터를 읽을 수 없어 2026-12-23 11:59의 백업을 복원했습니다. 손상된 파일은 다음 이름으로 보관되어 있습니다: save.db.damaged-20261225-120000" },
        { new(true, BackupTime, null), 1, "Your save could not be found; the backup of 2026-12-23 11:59 was restored." },
        { new(false, null, KeptAs), 1, "Your save could not be read and no backup was usable; a new save was started. The damaged file is kept as save.db.damaged-20261225-120000." },
    };

    [Theory]
    [MemberData(nameof(Wordings))]
    public void The_notice_names_the_backup_time_and_the_kept_file_in_the_players_language(SaveRecoveryNotice notice, int language, string expected)
    {
        var title = new NoticeTitle(notice, language);

        Assert.True(title.Banner.IsActive);
        Assert.Equal(expected, title.Banner.Message!.Content);
        Assert.Equal(language, title.Banner.Message.Language);
    }

    [Fact]
    public void The_notice_follows_the_title_language_button()
    {
        var title = new NoticeTitle(new SaveRecoveryNotice(true, BackupTime, KeptAs), 1);

        // The button's handler moves the language on from 1 to 2, and the frame after it lets the
        // banner rewrite its text.
        title.Scene.ComponentsOf<TitleManager>().Single().BTN_LanguageChange();
        title.Host.StepFrame();

        Assert.StartsWith("无法读取存档", title.Banner.Message!.Content, StringComparison.Ordinal);
        Assert.Equal(2, title.Banner.Message.Language);
    }

    [Fact]
    public void Without_a_repair_no_notice_is_shown_and_a_notice_is_shown_on_the_first_title_only()
    {
        Assert.False(new NoticeTitle(null, 1).Banner.Owner.ActiveInHierarchy);

        var title = new NoticeTitle(new SaveRecoveryNotice(true, BackupTime, KeptAs), 1);
        Assert.True(title.Banner.Owner.ActiveInHierarchy);
        // The same host loads the title again with the same notices object, so the notice has to
        // be used up by the first showing.
        title.Host.LoadNow("Title");

        Assert.False(title.Scene.ComponentsOf<SaveRecoveryBanner>().Single().Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_opener_hands_the_title_what_happened()
    {
        // The result carries full paths, but the notice names the damaged file without its folder,
        // which is the form the player's message uses.
        var restored = new SaveStoreOpenResult(SaveStoreOpenStatus.RestoredFromBackup, null, new SaveBackups("/tmp/x/save.db", new FakeWallClock(BackupTime)), "m", "/tmp/x/" + KeptAs, "/tmp/x/backups/save-20261223-115930.db");

        Assert.Equal(new SaveRecoveryNotice(true, BackupTime, KeptAs), restored.Notice);
        // The paths are left in place and just the status changes, which shows that the status
        // decides: a normal opening gives no notice whatever else the result holds.
        Assert.Null((restored with { Status = SaveStoreOpenStatus.Opened }).Notice);
    }

    /// <summary>The real title rig on a memory store in the given language, with the host's notice handed in.</summary>
    private sealed class NoticeTitle
    {
        private readonly TitleFixture _title;

        public NoticeTitle(SaveRecoveryNotice? notice, int language)
        {
            // The language is written in the prepare step, before the title is built, so its first
            // text is already in that language.
            _title = new TitleFixture(prepare: game => SaveKeys.Lang.Write(game.Store, language), notices: new HostNotices(notice));
            Host.StepFrame();
        }

        public GameHost Host => _title.Host;

        public Scene Scene => _title.Scene;

        /// <summary>
        /// Searched for on each read and not kept in a field. Single also fails the test if the
        /// scene holds no banner or more than one.
        /// </summary>
        public SaveRecoveryBanner Banner => Scene.ComponentsOf<SaveRecoveryBanner>().Single();
    }
}
