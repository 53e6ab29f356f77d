using System.IO.MemoryMappedFiles;

namespace Thistlewick.Desktop.Text;

/// <summary>
/// A font file mapped into memory rather than read into an array: the CJK collection is about
/// 20 MB, of which the game only ever touches the tables and glyphs it draws, and every
/// language face of the file reads the same mapping.
/// </summary>
internal sealed unsafe class FontFileView : IDisposable
{
    private readonly MemoryMappedFile _file;
    private readonly MemoryMappedViewAccessor _view;
    private byte* _start;

    private FontFileView(MemoryMappedFile file, MemoryMappedViewAccessor view)
    {
        _file = file;
        _view = view;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref _start);
        _start += view.PointerOffset;
        Length = view.Capacity;
    }

    public long Length { get; }

    /// <summary>The first byte of the file; valid until the view is disposed.</summary>
    public byte* Start => _start;

    /// <summary>Maps the file read-only; throws IOException (or UnauthorizedAccessException) when it cannot.</summary>
    public static FontFileView Open(string path)
    {
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        MemoryMappedFile? file = null;
        try
        {
            // Shorter than a font header: nothing the rasteriser could read safely.
            if (stream.Length < 12)
            {
                throw new InvalidDataException("The font file is too short to be a font.");
            }

            file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
            return new FontFileView(file, file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read));
        }
        catch
        {
            file?.Dispose();
            stream.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (_start != null)
        {
            _view.SafeMemoryMappedViewHandle.ReleasePointer();
            _start = null;
        }

        _view.Dispose();
        _file.Dispose();
    }
}
