using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>A float save key with the default its readers name.</summary>
public sealed record FloatKey(string Name, float Default) : ISaveKey
{
    public SaveValueKind Kind => SaveValueKind.Float;

    public float Read(ISaveStore store) => store.GetFloat(Name, Default);

    public void Write(ISaveStore store, float value) => store.SetFloat(Name, value);
}
