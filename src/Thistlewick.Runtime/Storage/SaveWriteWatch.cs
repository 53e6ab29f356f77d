namespace Thistlewick.Runtime.Storage;

/// <summary>
/// What the game's notice needs to know about the save's writes: how many changes the disk has
/// refused and the store still holds, a way to try them again, and whether the host is keeping
/// the window open at quit for a last try. Without a store (headless scenes) all is well.
/// </summary>
public sealed class SaveWriteWatch(ISaveWriteState? state = null)
{
    public int HeldWrites => state?.HeldWrites ?? 0;

    /// <summary>True while the player has asked to quit and the host is trying the held changes once more before it closes.</summary>
    public bool Quitting { get; set; }

    /// <summary>Tries the held changes again; true when none is left.</summary>
    public bool Retry() => state?.RetryHeldWrites() ?? true;
}
