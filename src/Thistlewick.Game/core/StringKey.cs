using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>A string save key with the default its readers name.</summary>
public sealed record StringKey(string Name, string Default) : ISaveKey
{
    public SaveValueKind Kind => SaveValueKind.String;

    public string Read(ISaveStore store) => store.GetString(Name, Default);

    public void Write(ISaveStore store, string value) => store.SetString(Name, value);
}
