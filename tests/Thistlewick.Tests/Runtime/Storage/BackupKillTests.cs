using System.Globalization;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;
using Thistlewick.StoreKillChild;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>
/// A kill while a backup is copied, checked or rotated must leave five good backups or fewer and
/// never one that fails its check, and must cost no acknowledged write.
/// </summary>
public sealed class BackupKillTests(ITestOutputHelper output)
{
    // THISTLEWICK_BACKUP_KILLS raises the count for a long run by hand; the suite keeps it short.
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("THISTLEWICK_BACKUP_KILLS"), NumberStyles.None, CultureInfo.InvariantCulture, out int asked) ? asked : 16;

    [Fact]
    public void Kills_during_backups_and_rotations_leave_only_good_backups_and_every_acknowledged_write()
    {
        using var folder = new TempFolder();
        var backups = new SaveBackups(folder.SavePath, new FakeWallClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local)));
        var acknowledged = new List<(int Run, int Index)>();
        var random = new SeededRandom(13);
        var faults = new List<string>();
        int backupsChecked = 0;
        int killedMidCopy = 0;
        for (int run = 0; run < Kills; run++)
        {
            // Past the first five backups, so most kills fall into a copy that also rotates.
            int killAtBackup = random.Below(9);
            acknowledged.AddRange(RunAndKill(folder.SavePath, run, killAtBackup, random.Below(4000)));

            IReadOnlyList<string> kept = backups.Existing();
            if (kept.Count > SaveBackups.DefaultKeep)
            {
                faults.Add($"run {run}: {kept.Count} backups kept");
            }

            backupsChecked += kept.Count;
            killedMidCopy += Directory.GetFiles(backups.Folder, "*.partial").Length > 0 ? 1 : 0;
            faults.AddRange(kept.Where(file => !SaveBackups.IsGood(file)).Select(file => $"run {run}: {Path.GetFileName(file)} fails its check"));
            using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
            faults.AddRange(acknowledged
                .Where(ack => store.GetInt(BackupWriter.Key(ack.Run, ack.Index), -1) != KillChildKeys.IntValue(ack.Index))
                .Select(ack => $"run {run}: {BackupWriter.Key(ack.Run, ack.Index)} lost"));
        }

        output.WriteLine($"{Kills} kills ({killedMidCopy} in the middle of a copy), {acknowledged.Count} acknowledged writes, {backupsChecked} backups checked, {faults.Count} faults");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.NotEmpty(backups.Existing());
    }

    /// <summary>Runs the writer until it starts backup <paramref name="killAtBackup"/>, waits a moment into it and kills it.</summary>
    private static List<(int, int)> RunAndKill(string savePath, int run, int killAtBackup, int spinsIntoTheCopy)
    {
        var acks = new List<(int, int)>();
        using var writer = new KillChild("backups", savePath, run.ToString(CultureInfo.InvariantCulture), "1000");
        string? line;
        while ((line = writer.ReadLine()) is not null)
        {
            Assert.NotEqual("done", line);
            if (line.StartsWith("ack ", StringComparison.Ordinal))
            {
                acks.Add((run, int.Parse(line.AsSpan(4), CultureInfo.InvariantCulture)));
            }
            else if (line == $"backup {killAtBackup}")
            {
                Thread.SpinWait(spinsIntoTheCopy * 100);
                break;
            }
        }

        writer.Kill();
        Assert.True(acks.Count > 0, "the writer stopped early: " + writer.Errors);
        return acks;
    }
}
