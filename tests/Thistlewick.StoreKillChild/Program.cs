using System.Globalization;
using Thistlewick.Runtime.Storage;
using Thistlewick.StoreKillChild;

// Writes keys "k0", "k1", ... with the value i * 7 (and a float and a string twin every tenth
// key) into the save store at the given path, and reports "ack <i>" once each write has returned.
// The parent test kills this process part-way and checks that every acknowledged write is there.
// With "backups <save file> <run> <number of keys>" it takes a backup after every write instead;
// with "rival <save file> <first key> <number of keys>" it is one of two copies started together (RivalStart).
if (args is ["backups", string save, string runText, string countText]
    && int.TryParse(runText, NumberStyles.None, CultureInfo.InvariantCulture, out int run)
    && int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out int writes))
{
    return BackupWriter.Run(save, run, writes);
}

if (args is ["rival", string rivalSave, string rivalFirstText, string rivalCountText]
    && int.TryParse(rivalFirstText, NumberStyles.None, CultureInfo.InvariantCulture, out int rivalFirst)
    && int.TryParse(rivalCountText, NumberStyles.None, CultureInfo.InvariantCulture, out int rivalCount))
{
    return RivalStart.Run(rivalSave, rivalFirst, rivalCount);
}

if (args.Length != 2 || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int count))
{
    Console.Error.WriteLine("usage: Thistlewick.StoreKillChild <save file> <number of keys>");
    Console.Error.WriteLine("       Thistlewick.StoreKillChild backups <save file> <run> <number of keys>");
    Console.Error.WriteLine("       Thistlewick.StoreKillChild rival <save file> <first key> <number of keys>");
    return 2;
}

using SqliteSaveStore store = SqliteSaveStore.Open(args[0]);
Console.WriteLine("ready");
for (int i = 0; i < count; i++)
{
    store.SetInt(KillChildKeys.Int(i), KillChildKeys.IntValue(i));
    if (i % 10 == 0)
    {
        store.SetFloat(KillChildKeys.Float(i), KillChildKeys.FloatValue(i));
        store.SetString(KillChildKeys.Text(i), KillChildKeys.TextValue(i));
    }

    Console.WriteLine($"ack {i}");
}

Console.WriteLine("done");
return 0;
