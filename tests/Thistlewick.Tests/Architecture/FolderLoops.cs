namespace Thistlewick.Tests.Architecture;

/// <summary>
/// Loops in the references between folders. A folder's parts are its own types and each of its
/// sub-folders (with everything below it); a loop anywhere in the tree of namespaces shows up
/// as a loop between the parts of the deepest folder that holds all of it, so checking every
/// folder's parts finds every loop.
/// </summary>
internal static class FolderLoops
{
    /// <summary>Every namespace under <paramref name="root"/> (itself included) that has a namespace below it.</summary>
    public static IEnumerable<string> FoldersWithSubFolders(IEnumerable<string> namespaces, string root)
    {
        bool InRoot(string ns) => ns == root || ns.StartsWith(root + ".", StringComparison.Ordinal);
        var all = namespaces.Where(InRoot).ToHashSet();
        return all.SelectMany(n => Ancestors(n).Prepend(n))
            .Where(InRoot)
            .Distinct()
            .Where(folder => all.Any(n => n.StartsWith(folder + ".", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// The references between the parts of <paramref name="folder"/>, from references between
    /// namespaces: the folder's own types count as the folder, a sub-folder's as that sub-folder.
    /// </summary>
    public static IReadOnlyDictionary<(string From, string To), FolderUses> BetweenPartsOf(
        string folder, IReadOnlyDictionary<(string From, string To), FolderUses> betweenNamespaces)
    {
        var parts = new Dictionary<(string, string), FolderUses>();
        foreach (var ((from, to), uses) in betweenNamespaces)
        {
            if (PartOf(folder, from) is { } fromPart && PartOf(folder, to) is { } toPart && fromPart != toPart)
            {
                parts[(fromPart, toPart)] = parts.TryGetValue((fromPart, toPart), out var before)
                    ? new FolderUses([.. before.Places.Concat(uses.Places).Order(StringComparer.Ordinal)])
                    : uses;
            }
        }

        return parts;
    }

    /// <summary>
    /// One line for each loop: its folders and, for every step of it, how many places make that
    /// step and the first of them (type and member). A loop is told once, from its first step.
    /// </summary>
    public static List<string> Describe(IReadOnlyDictionary<(string From, string To), FolderUses> references)
    {
        var told = new HashSet<string>();
        var lines = new List<string>();
        foreach (var edge in references.Keys.OrderBy(k => k.From, StringComparer.Ordinal).ThenBy(k => k.To, StringComparer.Ordinal))
        {
            if (PathBetween(references, edge.To, edge.From) is not { } back
                || !told.Add(string.Join(" ", back.Order(StringComparer.Ordinal))))
            {
                continue;
            }

            var steps = Steps(edge.From, back).Select(s => $"[{s.From} -> {s.To}, {references[s].Count}] {references[s].Example}");
            lines.Add($"{edge.From} -> {string.Join(" -> ", back)}: {string.Join("; ", steps)}");
        }

        return lines;
    }

    /// <summary>The folders from one to another along references (both ends included), or null when there is no way.</summary>
    public static List<string>? PathBetween(IReadOnlyDictionary<(string From, string To), FolderUses> references, string from, string to)
    {
        var cameFrom = new Dictionary<string, string> { [from] = from };
        var queue = new Queue<string>([from]);
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (at == to)
            {
                var path = new List<string> { at };
                while (at != from)
                {
                    at = cameFrom[at];
                    path.Insert(0, at);
                }

                return path;
            }

            foreach (var next in references.Keys.Where(k => k.From == at).Select(k => k.To).Order(StringComparer.Ordinal))
            {
                if (cameFrom.TryAdd(next, at))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }

    private static IEnumerable<(string From, string To)> Steps(string start, List<string> rest)
    {
        var at = start;
        foreach (var next in rest)
        {
            yield return (at, next);
            at = next;
        }
    }

    private static string? PartOf(string folder, string ns)
    {
        if (ns == folder)
        {
            return folder;
        }

        if (!ns.StartsWith(folder + ".", StringComparison.Ordinal))
        {
            return null;
        }

        var dot = ns.IndexOf('.', folder.Length + 1);
        return dot < 0 ? ns : ns[..dot];
    }

    private static IEnumerable<string> Ancestors(string ns)
    {
        for (var dot = ns.LastIndexOf('.'); dot > 0; dot = ns.LastIndexOf('.', dot - 1))
        {
            yield return ns[..dot];
        }
    }
}
