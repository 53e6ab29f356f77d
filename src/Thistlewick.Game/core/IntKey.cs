using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>An integer save key with the default its usual readers name. Flags are integers where non-zero is on.</summary>
public sealed record IntKey(string Name, int Default = 0) : ISaveKey
{
    public SaveValueKind Kind => SaveValueKind.Int;

    public int Read(ISaveStore store) => store.GetInt(Name, Default);

    /// <summary>Reads with another default, for the few readers that name their own (for example -1 for "never obtained").</summary>
    public int Read(ISaveStore store, int defaultValue) => store.GetInt(Name, defaultValue);

    public bool IsOn(ISaveStore store) => Read(store) != 0;

    public void Write(ISaveStore store, int value) => store.SetInt(Name, value);

    public void WriteFlag(ISaveStore store, bool on) => store.SetInt(Name, on ? 1 : 0);
}
