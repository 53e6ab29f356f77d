namespace Thistlewick.Runtime.Storage;

/// <summary>The save file cannot be read as a save: not SQLite, cut short, or another layout.</summary>
public sealed class SaveStoreDamagedException : Exception
{
    public SaveStoreDamagedException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}

/// <summary>Another running copy of the game (or another program) holds the save file.</summary>
public sealed class SaveStoreLockedException : Exception
{
    public SaveStoreLockedException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
