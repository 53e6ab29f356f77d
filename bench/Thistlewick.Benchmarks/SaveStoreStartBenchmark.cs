using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Benchmarks;

/// <summary>
/// What a start costs the save: the read-only full check and schema look, the open for writing,
/// and the checked backup with its rotation over five kept backups, on a save of a played game
/// (every catalogue key and a few hundred regrowth timers).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveStoreStartBenchmark
{
    private string _folder = string.Empty;
    private string _save = string.Empty;
    private FakeWallClock _clock = new(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local));

    [GlobalSetup]
    public void SetUp()
    {
        _folder = Directory.CreateTempSubdirectory("thistlewick-bench-").FullName;
        _save = Path.Combine(_folder, "save.db");
        using SqliteSaveStore store = SqliteSaveStore.Open(_save);
        for (int i = 0; i < 13; i++)
        {
            store.SetInt("Mat" + i, 999);
        }

        for (int i = 0; i < 300; i++)
        {
            store.SetString("TreeTimer" + i, "-8584657712345678901");
        }

        var backups = new SaveBackups(_save, _clock);
        for (int i = 0; i < SaveBackups.DefaultKeep; i++)
        {
            _clock.Advance(TimeSpan.FromSeconds(1));
            backups.TakeBackup(store);
        }
    }

    [Benchmark]
    public void OpenAndBackUp()
    {
        _clock.Advance(TimeSpan.FromSeconds(1));
        SaveStoreOpenResult result = SaveStoreOpener.Open(_save, new RecordingDiagnostics(), _clock);
        using SqliteSaveStore store = result.Store!;
        result.Backups.TakeBackup(store);
    }

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(_folder, recursive: true);
}
