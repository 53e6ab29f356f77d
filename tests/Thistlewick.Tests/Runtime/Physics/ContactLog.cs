using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Runtime.Physics;

/// <summary>Writes every contact hook it receives as "kind receiver other" into a shared log.</summary>
internal sealed class ContactLog : Component, IContactListener
{
    public List<string> Lines { get; init; } = [];

    /// <summary>Run once on the first contact begin (to destroy or switch things off mid-step).</summary>
    public Action<Collider>? OnFirstBegin { get; set; }

    public void OnContactBegin(Collider other)
    {
        Write("begin", other);
        Action<Collider>? once = OnFirstBegin;
        OnFirstBegin = null;
        once?.Invoke(other);
    }

    public void OnContactStay(Collider other) => Write("stay", other);

    public void OnContactEnd(Collider other) => Write("end", other);

    public void OnCollisionBegin(Collider other) => Write("collide", other);

    public int Count(string line) => Lines.Count(l => l == line);

    private void Write(string kind, Collider other) => Lines.Add($"{kind} {Owner.Name} {other.Tag}");
}
