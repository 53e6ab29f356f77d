using Thistlewick.Game.Core;
using Thistlewick.Tests.Architecture;

namespace Thistlewick.Tests.Game.Architecture;

/// <summary>
/// The game's folders keep one direction: <c>Core</c> at the bottom, the features above it, and
/// <c>Scenes</c> (which builds and wires everything), <c>Content</c> (data and its readers) and
/// <c>Autoplay</c> (which plays the built game like a player) on top. A folder may use those below it, never one above it, and never one that uses it back.
/// </summary>
public class FolderDirectionTests
{
    private const string GameNamespace = "Thistlewick.Game";
    private const string Core = "Core";

    private static readonly string[] Features = ["Effects", "Field", "Hero", "Crafting", "Dungeon", "Ads", "Screens"];
    private static readonly string[] Top = ["Scenes", "Content", "Autoplay"];

    private static readonly IReadOnlyDictionary<(string From, string To), FolderUses> References =
        FolderReferences.Read(typeof(SaveKeys).Assembly, TopFolderOf);

    [Fact]
    public void The_reader_sees_references_in_fields_signatures_and_code()
    {
        // Known uses of each kind, so a reader that stopped seeing one would fail here, not pass everything.
        Assert.Contains(("Field", Core), References.Keys);
        Assert.Contains(("Scenes", "Hero"), References.Keys);
        Assert.Contains(("Scenes", "Content"), References.Keys);
        var places = References.Values.SelectMany(r => r.Places).ToList();
        Assert.Contains(places, p => p.Contains(" code (", StringComparison.Ordinal));
        Assert.Contains(places, p => p.Contains(" field ", StringComparison.Ordinal));
        Assert.Contains(places, p => p.Contains(" parameter ", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_folder_has_a_place_in_the_order()
    {
        var known = Top.Concat(Features).Append(Core).ToHashSet();
        var folders = typeof(SaveKeys).Assembly.GetTypes().Select(TopFolderOf).OfType<string>().Distinct();

        Assert.DoesNotContain(folders, f => !known.Contains(f));
    }

    [Fact]
    public void No_folder_uses_one_that_uses_it_back()
    {
        FolderAssert.NoLoops(References);
    }

    [Fact]
    public void Core_uses_no_other_folder()
    {
        FolderAssert.None(Describe(References.Where(r => r.Key.From == Core)), "uses of other folders by core");
    }

    [Fact]
    public void Features_use_only_core()
    {
        // A feature reaches another through a contract in core or a callback the scene builder wires.
        var wrong = References.Where(r => Features.Contains(r.Key.From) && r.Key.To != Core);

        FolderAssert.None(Describe(wrong), "uses of other features by a feature");
    }

    [Fact]
    public void The_top_folders_are_used_by_no_feature_or_core()
    {
        var wrong = References.Where(r => Top.Contains(r.Key.To) && !Top.Contains(r.Key.From));

        FolderAssert.None(Describe(wrong), "uses of a top folder from below");
    }

    private static List<string> Describe(IEnumerable<KeyValuePair<(string From, string To), FolderUses>> references) =>
        [.. references.Select(r => $"{r.Key.From} -> {r.Key.To}: {r.Value}")];

    private static string? TopFolderOf(Type type) => FolderReferences.TopFolderBelow(type, GameNamespace);
}
