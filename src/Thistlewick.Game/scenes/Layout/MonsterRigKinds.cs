using Thistlewick.Game.Content;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>The monster table shipped in content/layout/monsters.txt, read once.</summary>
public sealed class MonsterRigKinds
{
    public const string FileName = "monsters.txt";

    private static readonly Lazy<MonsterRigKinds> ShippedTable = new(() => Parse(ContentFiles.LayoutFolder + "/" + FileName, ContentFiles.Find(ContentFiles.LayoutFolder, FileName)?.Text ?? string.Empty));

    private MonsterRigKinds(IReadOnlyList<MonsterRigKind> kinds) => All = kinds;

    public IReadOnlyList<MonsterRigKind> All { get; }

    /// <summary>The shipped table; a broken file fails with its file and line.</summary>
    public static MonsterRigKinds Shipped => ShippedTable.Value;

    public static MonsterRigKinds Parse(string file, string text) => new(MonsterRigKindParser.Parse(file, text));

    /// <summary>The shipped table, or an empty one and a line in the diagnostics when it cannot be read.</summary>
    public static MonsterRigKinds LoadOrEmpty(IDiagnostics diagnostics)
    {
        ArgumentNullException.ThrowIfNull(diagnostics);
        try
        {
            return Shipped;
        }
        catch (ContentFormatException e)
        {
            diagnostics.Warn($"The monster table cannot be read ({e.Message}); the dungeon has no monsters.");
            return new MonsterRigKinds([]);
        }
    }

    public MonsterRigKind? Find(string name) => All.FirstOrDefault(k => k.Name == name);
}
