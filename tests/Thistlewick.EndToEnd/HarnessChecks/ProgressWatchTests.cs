using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.HarnessChecks;

/// <summary>
/// The hang watch: a run that keeps moving, however slowly, is never stopped; one that stops
/// moving is, and a real process that sits still is killed as hung.
/// </summary>
public sealed class ProgressWatchTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    public static TheoryData<string, bool> Signs => new()
    {
        // What moves every 9 s of the watch's clock, and whether the run then still counts as alive.
        { "beacon", true },
        { "output", true },
        { "cpu before any beacon", true },
        { "cpu after a beacon", false },
        { "nothing", false },
    };

    [Theory]
    [MemberData(nameof(Signs))]
    public void Only_a_sign_of_life_within_the_stall_limit_keeps_a_run_alive(string moving, bool alive)
    {
        using var temp = new TempPath();
        if (moving == "cpu after a beacon")
        {
            File.WriteAllText(temp.Path, "1 1\n");
        }

        long beat = 0, lines = 0, cpu = 0;
        TimeSpan now = TimeSpan.Zero;
        var watch = new ProgressWatch(temp.Path, () => lines, () => cpu, Limit, () => now);
        string? verdict = watch.Check();
        for (int tick = 1; tick <= 5 && verdict is null; tick++)
        {
            now += TimeSpan.FromSeconds(9);
            switch (moving)
            {
                case "beacon":
                    File.WriteAllText(temp.Path, $"{++beat} {beat}\n");
                    break;
                case "output":
                    lines++;
                    break;
                case "cpu before any beacon" or "cpu after a beacon":
                    cpu += 3;
                    break;
            }

            verdict = watch.Check();
        }

        Assert.True(alive == verdict is null, $"{moving}: {verdict ?? "still alive"}");
        if (!alive)
        {
            Assert.Contains("no progress", verdict, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_process_that_sits_still_is_killed_as_hung_and_its_run_says_why()
    {
        using var run = new GameRun { StallLimit = TimeSpan.FromSeconds(3), WithScreen = false };

        RunResult result = run.StartProgram("sleep", ["600"]).Finish();

        Assert.True(result.TimedOut, result.Describe());
        Assert.Contains("no progress for 3 s", result.Describe(), StringComparison.Ordinal);
    }

    /// <summary>A file name in a folder of the test's own, for the beacon.</summary>
    private sealed class TempPath : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("thistlewick-watch-");

        public string Path => System.IO.Path.Combine(_folder.FullName, "progress");

        public void Dispose() => _folder.Delete(recursive: true);
    }
}
