using System.Runtime.InteropServices;

namespace Thistlewick.Desktop.Audio;

/// <summary>
/// Loads the sound library (OpenAL Soft) before MonoGame asks for a sound device, so a library
/// that cannot be loaded (missing, or built for a newer system) is named as such instead of being
/// taken for a missing sound device.
/// </summary>
public static class SoundLibraryProbe
{
    /// <summary>The library's file name on this system.</summary>
    public static string FileName =>
        OperatingSystem.IsWindows() ? "openal.dll" : OperatingSystem.IsMacOS() ? "libopenal.dylib" : "libopenal.so";

    /// <summary>Null when the library loads from <paramref name="folder"/> (or, when it is not there,
    /// from where the build's own native files are looked for, then the system); otherwise why not, naming the file.</summary>
    public static string? Problem(string folder, string fileName)
    {
        string beside = Path.Combine(folder, fileName);
        try
        {
            IntPtr library = File.Exists(beside)
                ? NativeLibrary.Load(beside)
                : NativeLibrary.Load(fileName, typeof(SoundLibraryProbe).Assembly, null);
            NativeLibrary.Free(library);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            return $"The sound library {fileName} could not be loaded ({e.Message.ReplaceLineEndings(" ").Trim()})";
        }
    }
}
