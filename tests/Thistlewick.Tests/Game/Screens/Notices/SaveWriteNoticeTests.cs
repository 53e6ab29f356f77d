/*
 * Drives the title with a pretend disk whose refusals the tests switch on and off, and reads what
 * the save notice shows. RefusingDisk reports how many writes are held, SaveWriteWatch passes that
 * to the scene, and the notice both shows the state and retries at intervals. The tests move time
 * in fixed steps through Run and read the panel through Shown. The order is held, then saved, then
 * hidden, and a new failure starts it again.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Storage;
using Thistlewick.Tests.Game.Screens.Title;

namespace Thistlewick.Tests.Game.Screens.Notices;

/// <summary>
/// While the disk refuses the save's writes the screen says so, the held changes are tried
/// again by themselves, and once they are in the screen says that too; every episode anew.
/// </summary>
public sealed class SaveWriteNoticeTests
{
    private const string HeldWords = "Cannot save: the disk is full or cannot be written. Your progress is kept and saved as soon as it can be.";
    private const string SavedWords = "Saved: the progress held back has all been written.";

    [Fact]
    public void The_title_says_the_save_is_held_until_the_disk_takes_it_then_says_it_was_saved_then_clears()
    {
        var disk = new RefusingDisk { Held = 3 };
        var title = new TitleFixture(prepare: game => SaveKeys.Lang.Write(game.Store, 1), saveWrites: new SaveWriteWatch(disk));
        title.Host.StepOnce();
        SaveWriteNotice notice = title.Scene.ComponentsOf<SaveWriteNotice>().Single();

        Assert.Equal(HeldWords, Shown(notice));
        // Nobody writes meanwhile: the notice itself tries the held changes every few seconds.
        Run(title, 10);
        Assert.Equal(HeldWords, Shown(notice));
        // Ten seconds must bring several tries, neither one per step nor a single one. The range
        // leaves room for where the first and last try fall.
        Assert.InRange(disk.Retries, 4, 6);

        disk.Refusing = false;
        // The extra 0.1 seconds make sure that one retry falls within the run. That retry empties
        // the held count, which is what turns the message to saved.
        Run(title, SaveWriteNotice.RetrySeconds + 0.1);
        Assert.Equal(SavedWords, Shown(notice));
        Run(title, SaveWriteNotice.SavedSeconds + 0.1);
        Assert.Null(Shown(notice));

        // A second full disk in the same run is told just as the first.
        disk.Held = 1;
        disk.Refusing = true;
        title.Host.StepOnce();
        Assert.Equal(HeldWords, Shown(notice));
    }

    [Theory]
    [InlineData(0, "セーブできません：")]
    [InlineData(2, "无法保存：")]
    [InlineData(3, "저장할 수 없습니다: ")]
    public void The_notice_speaks_the_players_language(int language, string opening)
    {
        // One held write is enough to bring the notice up on the first step, and the test compares
        // just the opening words of each language.
        var title = new TitleFixture(prepare: game => SaveKeys.Lang.Write(game.Store, language), saveWrites: new SaveWriteWatch(new RefusingDisk { Held = 1 }));
        title.Host.StepOnce();
        SaveWriteNotice notice = title.Scene.ComponentsOf<SaveWriteNotice>().Single();

        Assert.StartsWith(opening, Shown(notice), StringComparison.Ordinal);
        Assert.Equal(language, notice.m_Text!.Language);
    }

    [Fact]
    public void At_quit_with_changes_held_the_notice_says_the_game_tries_once_more_and_leaves_the_tries_to_the_host()
    {
        var disk = new RefusingDisk { Held = 2 };
        var writes = new SaveWriteWatch(disk);
        var title = new TitleFixture(prepare: game => SaveKeys.Lang.Write(game.Store, 1), saveWrites: writes);
        title.Host.StepOnce();
        // Set after the notice is already up, so it has to change its words in place. Five seconds
        // would normally bring retries, yet the count must stay at 0, because the host makes the
        // last try at quit.
        writes.Quitting = true;
        Run(title, 5);

        Assert.StartsWith("Still cannot save: free some disk space.", Shown(title.Scene.ComponentsOf<SaveWriteNotice>().Single()), StringComparison.Ordinal);
        Assert.Equal(0, disk.Retries);
    }

    [Fact]
    public void With_the_save_keeping_up_nothing_is_shown()
    {
        // This disk refuses writes but holds none, so the notice must go by the held count and
        // stay hidden.
        var title = new TitleFixture(saveWrites: new SaveWriteWatch(new RefusingDisk()));
        Run(title, 3);

        Assert.Null(Shown(title.Scene.ComponentsOf<SaveWriteNotice>().Single()));
    }

    /// <summary>
    /// Gives null for a hidden panel, so a test can tell a hidden notice from one still holding an
    /// old text.
    /// </summary>
    private static string? Shown(SaveWriteNotice notice) =>
        notice.m_Panel!.ActiveInHierarchy ? notice.m_Text!.Content : null;

    private static void Run(TitleFixture title, double seconds)
    {
        // Rounds to whole steps before counting, since a quotient such as 504.9999 would otherwise
        // be cut to 504 and lose a step.
        for (int i = 0; i < (int)Math.Round(seconds / Thistlewick.Runtime.Scenes.Scene.FixedStep); i++)
        {
            title.Host.StepOnce();
        }
    }

    /// <summary>A disk that refuses every write while <see cref="Refusing"/> is on.</summary>
    private sealed class RefusingDisk : ISaveWriteState
    {
        public int Held { get; set; }
        public bool Refusing { get; set; } = true;
        public int Retries { get; private set; }

        public int HeldWrites => Held;

        public bool RetryHeldWrites()
        {
            // Counted before the outcome is known, so refused tries are included. The result says
            // whether nothing is held any more, which is also true when there was nothing to
            // write.
            Retries++;
            if (!Refusing)
            {
                Held = 0;
            }

            return Held == 0;
        }
    }
}
