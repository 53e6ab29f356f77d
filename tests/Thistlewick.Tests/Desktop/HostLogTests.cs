using Thistlewick.Desktop.Hosting;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Desktop;

/// <summary>The log is for the player's and support's benefit; a disk that takes no more lines must never end the game.</summary>
public sealed class HostLogTests
{
    [Fact]
    public void A_log_on_a_full_disk_neither_fails_a_line_nor_the_closing()
    {
        // Linux's /dev/full takes the file open but refuses every byte, as a full disk does.
        Assert.True(File.Exists("/dev/full") || !OperatingSystem.IsLinux(), "no /dev/full on this Linux");
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var log = new HostLog("/dev/full", new FakeWallClock(new DateTime(2026, 12, 25, 5, 0, 0, DateTimeKind.Local)));

        log.Warn(new string('x', 10_000));
        log.Info("the game goes on");

        log.Dispose();
    }

    [Fact]
    public void Lines_reach_the_log_file()
    {
        string folder = Directory.CreateTempSubdirectory("tw-log").FullName;
        string path = Path.Combine(folder, "thistlewick.log");
        using (var log = new HostLog(path, new FakeWallClock(new DateTime(2026, 12, 25, 5, 0, 0, DateTimeKind.Local))))
        {
            log.Warn("the save was restored");
        }

        Assert.Contains("2026-12-25 05:00:00 warning: the save was restored", File.ReadAllText(path), StringComparison.Ordinal);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_log_is_kept_to_a_few_files_of_a_fixed_size_across_starts_and_within_a_run()
    {
        using var temp = new Thistlewick.Tests.Runtime.Storage.TempFolder();
        string path = temp.File("thistlewick.log");
        const long limit = 4096;
        // A log far past the limit from earlier runs is moved aside at the next start.
        File.WriteAllText(path, new string('o', 200_000));
        for (int start = 0; start < 6; start++)
        {
            using var log = new HostLog(path, new FakeWallClock(new DateTime(2026, 12, 25, 5, 0, 0, DateTimeKind.Local)), limit);
            for (int line = 0; line < 200; line++)
            {
                log.Info($"start {start} line {line}");
            }
        }

        Assert.Equal(["thistlewick.log", "thistlewick.log.1", "thistlewick.log.2", "thistlewick.log.3"], temp.Names());
        Assert.All(temp.Names(), name => Assert.InRange(new FileInfo(temp.File(name)).Length, 1, limit + 200));
        Assert.Contains("start 5 line 199", File.ReadAllText(path), StringComparison.Ordinal);
    }
}
