using System.Diagnostics;
using System.IO.Compression;
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>
/// The downloads as scripts/package.sh makes them (Linux, Windows and Apple silicon macOS), made
/// once for all the package tests and unpacked side by side into a private folder.
/// </summary>
public sealed class BuiltPackages : IDisposable
{
    public static readonly string[] Rids = ["linux-x64", "win-x64", "osx-arm64"];
    public BuiltPackages()
    {
        Folder = Directory.CreateTempSubdirectory("thistlewick-packages-").FullName;
        string archives = Path.Combine(Folder, "archives");
        Make(archives);
        Archives = Directory.GetFiles(archives).Order(StringComparer.Ordinal).ToList();
        foreach (string rid in Rids)
        {
            string archive = Archive(rid);
            string unpacked = Path.Combine(Folder, "unpacked", rid);
            Directory.CreateDirectory(unpacked);
            if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
            {
                // tar keeps the launcher's executable bit, which the player's tar would.
                Run("tar", ["-C", unpacked, "-xzf", archive]);
            }
            else
            {
                ZipFile.ExtractToDirectory(archive, unpacked);
            }
        }
    }

    public string Folder { get; }

    public IReadOnlyList<string> Archives { get; }

    /// <summary>The archive of one system, named thistlewick-VERSION-RID.</summary>
    public string Archive(string rid) =>
        Archives.Single(a => Path.GetFileName(a).EndsWith($"-{rid}.tar.gz", StringComparison.Ordinal) || Path.GetFileName(a).EndsWith($"-{rid}.zip", StringComparison.Ordinal));

    /// <summary>The one folder an archive unpacks to.</summary>
    public string Unpacked(string rid) => Directory.GetDirectories(Path.Combine(Folder, "unpacked", rid)).Single();

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file held open by a killed run; the system's temp cleaner takes it.
        }
    }

    private static void Make(string archives)
    {
        RunResult built = ScriptRun.Run("package.sh", ["--out", archives, .. Rids]);
        if (built.ExitCode != 0 || built.TimedOut)
        {
            throw new InvalidOperationException($"scripts/package.sh failed:\n{built.Describe()}");
        }
    }

    private static void Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program);
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        RunResult result = WatchedProcess.RunToEnd(start);
        if (result.ExitCode != 0 || result.TimedOut)
        {
            throw new InvalidOperationException($"{program} failed:\n{result.Describe()}");
        }
    }
}

[CollectionDefinition(Name)]
public sealed class PackagesCollection : ICollectionFixture<BuiltPackages>
{
    public const string Name = "Built packages";
}
