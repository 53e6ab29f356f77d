using System.Globalization;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// The processor time a process and everything it started have used so far, read from /proc:
/// the one sign of life a build or an installer gives while it prints nothing. Zero where there
/// is no /proc.
/// </summary>
public static class ProcessTreeCpu
{
    public static long TicksOf(int rootId)
    {
        var parents = new Dictionary<int, int>();
        var ticks = new Dictionary<int, long>();
        foreach (string folder in EnumerateProcesses())
        {
            if (int.TryParse(Path.GetFileName(folder), NumberStyles.None, CultureInfo.InvariantCulture, out int id) && Read(folder) is { } stat)
            {
                parents[id] = stat.Parent;
                ticks[id] = stat.Ticks;
            }
        }

        long total = 0;
        foreach (var (id, used) in ticks)
        {
            if (DescendsFrom(id, rootId, parents))
            {
                total += used;
            }
        }

        return total;
    }

    private static IEnumerable<string> EnumerateProcesses()
    {
        try
        {
            return Directory.GetDirectories("/proc");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static bool DescendsFrom(int id, int rootId, Dictionary<int, int> parents)
    {
        for (int step = 0; step < 64; step++)
        {
            if (id == rootId)
            {
                return true;
            }

            if (!parents.TryGetValue(id, out id) || id <= 1)
            {
                return false;
            }
        }

        return false;
    }

    // After the command name in brackets (which may hold spaces): state, parent, ... and from the
    // 14th field on user, system, waited-for children's user and system time.
    private static (int Parent, long Ticks)? Read(string folder)
    {
        string text;
        try
        {
            text = File.ReadAllText(Path.Combine(folder, "stat"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        int close = text.LastIndexOf(')');
        if (close < 0 || close + 2 >= text.Length)
        {
            return null;
        }

        string[] fields = text[(close + 2)..].Split(' ');
        if (fields.Length < 15)
        {
            return null;
        }

        long Field(int number) => long.Parse(fields[number - 3], CultureInfo.InvariantCulture);
        return ((int)Field(4), Field(14) + Field(15) + Field(16) + Field(17));
    }
}
