using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.StoreKillChild;

/// <summary>
/// One of two copies of the game started together on one save: waits for "go" on its input,
/// opens the save as the game does (with the start-up backup) and says "locked" and ends, or
/// says "ready", waits for "write", writes the keys from <c>first</c> on with "ack i" after each, says "written" and
/// waits to be killed, so the test can see what a crash of the running copy keeps.
/// </summary>
public static class RivalStart
{
    public static int Run(string savePath, int first, int count)
    {
        Console.WriteLine("waiting");
        if (Console.ReadLine() != "go")
        {
            return 2;
        }

        SaveStoreOpenResult opened = SaveStoreOpener.Open(savePath, new RecordingDiagnostics(), new SystemWallClock());
        if (opened.Store is not { } store)
        {
            Console.WriteLine(opened.Status == SaveStoreOpenStatus.Locked ? "locked" : $"failed {opened.Message}");
            return 0;
        }

        opened.Backups.TakeBackup(store);
        Console.WriteLine("ready");
        if (Console.ReadLine() != "write")
        {
            return 2;
        }

        for (int i = first; i < first + count; i++)
        {
            store.SetInt(KillChildKeys.Int(i), KillChildKeys.IntValue(i));
            Console.WriteLine($"ack {i}");
        }

        Console.WriteLine("written");
        // Held open until the test kills it, as a running game is when it crashes.
        Console.ReadLine();
        return 0;
    }
}
