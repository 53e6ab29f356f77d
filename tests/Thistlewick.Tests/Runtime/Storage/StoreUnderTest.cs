using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>Builds each kind of store so shared behaviour runs against all of them.</summary>
public sealed class StoreUnderTest : IDisposable
{
    private readonly TempFolder? _folder;

    private StoreUnderTest(string name)
    {
        Name = name;
        if (name == "sqlite")
        {
            _folder = new TempFolder();
            Store = SqliteSaveStore.Open(_folder.SavePath);
        }
        else
        {
            Store = new MemorySaveStore();
        }
    }

    public string Name { get; }

    public ISaveStore Store { get; private set; }

    public static IReadOnlyList<string> Names { get; } = ["memory", "sqlite"];

    public static TheoryData<string> Kinds => [.. Names];

    public static StoreUnderTest Create(string name) => new(name);

    /// <summary>For the file store, closes and opens the file again; the memory store stays.</summary>
    public void Reopen()
    {
        if (Store is SqliteSaveStore file)
        {
            file.Dispose();
            Store = SqliteSaveStore.Open(file.FilePath);
        }
    }

    public void Dispose()
    {
        (Store as IDisposable)?.Dispose();
        _folder?.Dispose();
    }
}
