namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>A private folder for one test's save files, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        // A folder made fresh for this test alone (mode 700, a new name), so runs by other users
        // or earlier runs on the same machine never share or own it.
        Path = Directory.CreateTempSubdirectory("thistlewick-test-").FullName;
    }

    public string Path { get; }

    public string SavePath => File("save.db");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public IReadOnlyList<string> Names() =>
        [.. Directory.EnumerateFiles(Path).Select(System.IO.Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the system's temp cleaner.
        }
    }
}
