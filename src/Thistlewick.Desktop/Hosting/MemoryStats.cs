using System.Globalization;

namespace Thistlewick.Desktop.Hosting;

/// <summary>The --stats line on memory: the managed heap as the runtime counts it, beside the whole process.</summary>
public static class MemoryStats
{
    public static string Line()
    {
        GCMemoryInfo info = GC.GetGCMemoryInfo();
        return string.Create(CultureInfo.InvariantCulture,
            $"memory: managed heap {Mb(info.HeapSizeBytes):0.0} MB ({Mb(info.TotalCommittedBytes):0.0} MB committed), process {Mb(Environment.WorkingSet):0.0} MB resident");
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
