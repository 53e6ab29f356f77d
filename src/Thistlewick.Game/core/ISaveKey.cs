using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>What every save key shares: its exact name and the one kind it is used with.</summary>
public interface ISaveKey
{
    string Name { get; }
    SaveValueKind Kind { get; }
}
