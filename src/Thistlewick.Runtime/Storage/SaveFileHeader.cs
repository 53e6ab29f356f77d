namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Looks at a file's first bytes before SQLite opens it. SQLite treats journal files beside an
/// unreadable file as its own and may remove them; a file that is plainly not a database is
/// turned away here, so it and its journals are set aside exactly as they were.
/// </summary>
internal static class SaveFileHeader
{
    private const int HeaderLength = 100;
    private static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();

    public static void ThrowIfNotDatabase(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length == 0)
        {
            return;
        }

        Span<byte> start = stackalloc byte[Magic.Length];
        using (FileStream stream = file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            if (file.Length < HeaderLength || stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || !start.SequenceEqual(Magic))
            {
                throw new SaveStoreDamagedException($"The save file {path} is not a database.");
            }
        }
    }
}
