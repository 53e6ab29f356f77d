using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Architecture;

/// <summary>
/// The game's folders keep one direction: <c>Core</c> at the bottom, the features above it, and
/// <c>Scenes</c> (which builds and wires everything), <c>Content</c> (data and its readers) and
/// <c>Autoplay</c> (which plays the built game like a player) on top. A folder may use those below it, never one above it, and never one that uses it back.
/// </summary>
public class FolderDirectionTests
{
    private const string Core = "Core";

    private static readonly string[] Features = ["Effects", "Field", "Hero", "Crafting", "Dungeon", "Ads", "Screens"];
    private static readonly string[] Top = ["Scenes", "Content", "Autoplay"];

    private static readonly IReadOnlyDictionary<(string From, string To), string> References =
        FolderReferences.Read(typeof(SaveKeys).Assembly);

    [Fact]
    public void The_reader_sees_references_in_fields_signatures_and_code()
    {
        // Known uses of each kind, so a reader that stopped seeing one would fail here, not pass everything.
        Assert.Contains(("Field", Core), References.Keys);
        Assert.Contains(("Scenes", "Hero"), References.Keys);
        Assert.Contains(("Scenes", "Content"), References.Keys);
        Assert.Contains(References, r => r.Value.Contains(" code (", StringComparison.Ordinal));
        Assert.Contains(References, r => r.Value.Contains(" field ", StringComparison.Ordinal));
        Assert.Contains(References, r => r.Value.Contains(" parameter ", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_folder_has_a_place_in_the_order()
    {
        var known = Top.Concat(Features).Append(Core).ToHashSet();
        var folders = typeof(SaveKeys).Assembly.GetTypes().Select(FolderReferences.FolderOf).OfType<string>().Distinct();

        Assert.DoesNotContain(folders, f => !known.Contains(f));
    }

    [Fact]
    public void No_folder_uses_one_that_uses_it_back()
    {
        var cycles = References.Keys
            .Select(edge => PathBetween(edge.To, edge.From) is { } back ? $"{edge.From} -> {string.Join(" -> ", back)}: {References[edge]}" : null)
            .OfType<string>()
            .ToList();

        Assert.Empty(cycles);
    }

    [Fact]
    public void Core_uses_no_other_folder()
    {
        Assert.Empty(Describe(References.Where(r => r.Key.From == Core)));
    }

    [Fact]
    public void Features_use_only_core()
    {
        // A feature reaches another through a contract in core or a callback the scene builder wires.
        var wrong = References.Where(r => Features.Contains(r.Key.From) && r.Key.To != Core);

        Assert.Empty(Describe(wrong));
    }

    [Fact]
    public void The_top_folders_are_used_by_no_feature_or_core()
    {
        var wrong = References.Where(r => Top.Contains(r.Key.To) && !Top.Contains(r.Key.From));

        Assert.Empty(Describe(wrong));
    }

    private static IEnumerable<string> Describe(IEnumerable<KeyValuePair<(string From, string To), string>> references) =>
        references.Select(r => $"{r.Key.From} -> {r.Key.To}: {r.Value}");

    /// <summary>The folders from one to another along references (both ends included), or null when there is no way.</summary>
    private static List<string>? PathBetween(string from, string to)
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

            foreach (var next in References.Keys.Where(k => k.From == at).Select(k => k.To))
            {
                if (cameFrom.TryAdd(next, at))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }
}
