using System.Globalization;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.StoreKillChild;

/// <summary>
/// The backup side of the kill test: writes "r&lt;run&gt;_&lt;i&gt;" = i * 7 and then takes a backup,
/// over and over, with a clock one second further on each time, so every backup rotates the
/// oldest away. "ack i" follows each write, "backup i" comes just before each copy starts.
/// </summary>
public static class BackupWriter
{
    public static string Key(int run, int i) => $"r{run.ToString(CultureInfo.InvariantCulture)}_{i.ToString(CultureInfo.InvariantCulture)}";

    public static int Run(string savePath, int run, int count)
    {
        var clock = new FakeWallClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local).AddHours(run));
        var backups = new SaveBackups(savePath, clock);
        using SqliteSaveStore store = SqliteSaveStore.Open(savePath);
        Console.WriteLine("ready");
        for (int i = 0; i < count; i++)
        {
            store.SetInt(Key(run, i), KillChildKeys.IntValue(i));
            Console.WriteLine($"ack {i}");
            clock.Advance(TimeSpan.FromSeconds(1));
            Console.WriteLine($"backup {i}");
            backups.TakeBackup(store);
        }

        Console.WriteLine("done");
        return 0;
    }
}
