namespace Thistlewick.Tests.Architecture;

/// <summary>
/// Fails with every offending reference written out in full: xunit cuts a collection's items
/// short in its message, and the type and member are what a reader needs to mend the fault.
/// </summary>
internal static class FolderAssert
{
    public static void NoLoops(IReadOnlyDictionary<(string From, string To), FolderUses> references) =>
        None(FolderLoops.Describe(references), "loops between folders");

    public static void None(IReadOnlyCollection<string> wrong, string what) =>
        Assert.True(wrong.Count == 0, $"{wrong.Count} {what}:\n{string.Join("\n", wrong)}");
}
