namespace Thistlewick.Tests.Architecture;

/// <summary>Every place in one folder that uses another (type, member and what it uses), in order.</summary>
internal sealed record FolderUses(IReadOnlyList<string> Places)
{
    public string Example => Places[0];

    public int Count => Places.Count;

    public override string ToString() => Count == 1 ? Example : $"{Example} (and {Count - 1} more)";
}
