using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Architecture;

namespace Thistlewick.Tests.Runtime.Architecture;

/// <summary>
/// The runtime's folders keep one direction, in layers from the bottom up: the host's contracts
/// and plain values, the save store, the scene (objects, components, the step and the contract of
/// its parts), what objects carry (sprites and cameras, colliders, sound sources), what moves and
/// shows them (animators, particles, tweens, the UI), and on top the drawing of a whole frame.
/// A folder may use the layers below its own, never its own layer or one above it. Inside a folder
/// (the UI's toggles and focus) the parts are held to one direction by <see cref="SubFolderLoopTests"/>,
/// as every other assembly's are.
/// </summary>
public class RuntimeFolderDirectionTests
{
    private const string RuntimeNamespace = "Thistlewick.Runtime";

    /// <summary>The runtime's layers, bottom first.</summary>
    private static readonly string[][] Layers =
    [
        ["Services", "Input", "Audio", "Scheduling"],
        ["Storage"],
        ["Scenes"],
        ["Drawing", "Physics", "Sound"],
        ["Animation", "Effects", "Tweens", "UI"],
        ["Rendering"],
    ];

    private static readonly IReadOnlyDictionary<(string From, string To), FolderUses> References =
        FolderReferences.Read(typeof(Scene).Assembly, type => FolderReferences.TopFolderBelow(type, RuntimeNamespace));

    [Fact]
    public void The_reader_sees_references_in_base_types_signatures_and_code()
    {
        // Known uses of each kind, so a reader that stopped seeing one would fail here, not pass everything.
        Assert.Contains(References[("Physics", "Scenes")].Places, p => p.Contains(" base type ", StringComparison.Ordinal));
        Assert.Contains(References[("Scenes", "Storage")].Places, p => p.Contains(" property ", StringComparison.Ordinal));
        Assert.Contains(References[("UI", "Drawing")].Places, p => p.Contains(" code (", StringComparison.Ordinal));
        Assert.Contains(("Rendering", "UI"), References.Keys);
    }

    [Fact]
    public void Every_folder_has_one_place_in_the_order()
    {
        var declared = Layers.SelectMany(layer => layer).ToList();
        var folders = typeof(Scene).Assembly.GetTypes()
            .Select(type => FolderReferences.TopFolderBelow(type, RuntimeNamespace))
            .OfType<string>()
            .ToHashSet();

        Assert.Empty(folders.Except(declared));
        Assert.Empty(declared.Except(folders));
        Assert.Equal(declared.Count, declared.Distinct().Count());
    }

    [Fact]
    public void No_folder_uses_one_that_uses_it_back()
    {
        FolderAssert.NoLoops(References);
    }

    [Fact]
    public void Every_folder_uses_only_the_layers_below_its_own()
    {
        FolderAssert.None(AgainstTheOrder(References, Layers), "uses against the runtime's order");
    }

    public static TheoryData<string, string, bool> Uses => new()
    {
        { "Upper", "Lower", true },
        { "Lower", "Upper", false },
        { "Upper", "Beside", false },
        { "Upper", "Unplaced", false },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void The_order_allows_only_uses_of_a_lower_layer(string from, string to, bool allowed)
    {
        string[][] layers = [["Lower"], ["Upper", "Beside"]];
        var references = new Dictionary<(string From, string To), FolderUses>
        {
            [(from, to)] = new(["Some.Type Method code (Other) uses Some.Other"]),
        };

        List<string> wrong = AgainstTheOrder(references, layers);

        Assert.Equal(allowed, wrong.Count == 0);
        Assert.All(wrong, line => Assert.StartsWith($"{from} -> {to}: Some.Type Method", line, StringComparison.Ordinal));
    }

    /// <summary>Each reference that does not go down to a lower layer, with where it happens; a folder in no layer counts as above every one.</summary>
    private static List<string> AgainstTheOrder(
        IReadOnlyDictionary<(string From, string To), FolderUses> references, string[][] layers)
    {
        int LayerOf(string folder) =>
            Array.FindIndex(layers, layer => layer.Contains(folder)) is var at and >= 0 ? at : layers.Length;

        return
        [
            .. references
                .Where(r => LayerOf(r.Key.To) >= LayerOf(r.Key.From))
                .OrderBy(r => r.Key.From, StringComparer.Ordinal)
                .ThenBy(r => r.Key.To, StringComparer.Ordinal)
                .Select(r => $"{r.Key.From} -> {r.Key.To}: {r.Value}"),
        ];
    }
}
