namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Whether the save is keeping up: the changes the disk has refused (held in memory, written as
/// soon as it takes writes again), so the game can tell the player while any are held.
/// </summary>
public interface ISaveWriteState
{
    /// <summary>Changes of this run the disk has not taken yet; 0 while all is well.</summary>
    int HeldWrites { get; }

    /// <summary>Tries the held changes again; true when none is left.</summary>
    bool RetryHeldWrites();
}
