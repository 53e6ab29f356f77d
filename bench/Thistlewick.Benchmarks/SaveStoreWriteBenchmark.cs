using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Benchmarks;

/// <summary>
/// One durable write, as the game makes at every change of a count or timer: the statement is
/// committed and synced to disk before the call returns.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveStoreWriteBenchmark
{
    private string _folder = string.Empty;
    private SqliteSaveStore? _store;
    private int _value;

    [GlobalSetup]
    public void SetUp()
    {
        _folder = Directory.CreateTempSubdirectory("thistlewick-bench-").FullName;
        _store = SqliteSaveStore.Open(Path.Combine(_folder, "save.db"));
        for (int i = 0; i < 13; i++)
        {
            _store.SetInt("Mat" + i, 0);
        }
    }

    [Benchmark]
    public void DurableSetInt() => _store!.SetInt("Mat5", ++_value);

    [GlobalCleanup]
    public void CleanUp()
    {
        _store?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
