/*
 * Gets one language tag through native calls picked by platform: Windows converts a numeric
 * language id to a name, macOS reads the first entry of a list. Failed lookups end as null, which
 * SystemLanguageReader replaces with its fallback. Each native library is bound at the first call
 * into it, so the other system's imports stay untouched.
 */
using System.Runtime.InteropServices;

namespace Thistlewick.Desktop.Platform;

/// <summary>
/// The UI language the operating system gives the user, read from the system itself: Windows'
/// user UI language, macOS' first preferred language. Linux has none beyond the locale variables.
/// A call that fails gives null (then the game takes English).
/// </summary>
public static partial class SystemUiLanguage
{
    private const string Kernel32 = "kernel32.dll";
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint Utf8Encoding = 0x08000100;

    public static string? Read()
    {
        try
        {
            return OperatingSystem.IsWindows() ? Windows() : OperatingSystem.IsMacOS() ? MacOs() : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static unsafe string? Windows()
    {
        ushort language = GetUserDefaultUILanguage();
        char* name = stackalloc char[85]; // LOCALE_NAME_MAX_LENGTH
        // The returned length counts the closing zero: "ja-JP" gives 6, so 5 characters are kept;
        // 0 is a failure and 1 an empty name.
        int length = LCIDToLocaleName(language, name, 85, 0);
        return length > 1 ? new string(name, 0, length - 1) : null;
    }

    private static unsafe string? MacOs()
    {
        // A Copy function hands over ownership, so a non-null array has to be released on each
        // path out.
        IntPtr languages = CFLocaleCopyPreferredLanguages();
        if (languages == IntPtr.Zero)
        {
            return null;
        }

        try
        {
            if (CFArrayGetCount(languages) < 1)
            {
                return null;
            }

            // The array still owns this string, so its text is copied out before the release in
            // finally. A tag that does not fit 128 bytes with its closing zero gives false, hence
            // null.
            IntPtr first = CFArrayGetValueAtIndex(languages, 0);
            byte* buffer = stackalloc byte[128];
            return CFStringGetCString(first, buffer, 128, Utf8Encoding) ? Marshal.PtrToStringUTF8((IntPtr)buffer) : null;
        }
        finally
        {
            CFRelease(languages);
        }
    }

    [LibraryImport(Kernel32)]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport(Kernel32)]
    private static unsafe partial int LCIDToLocaleName(uint locale, char* name, int nameLength, uint flags);

    [LibraryImport(CoreFoundation)]
    private static partial IntPtr CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(IntPtr array);

    [LibraryImport(CoreFoundation)]
    private static partial IntPtr CFArrayGetValueAtIndex(IntPtr array, nint index);

    [LibraryImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static unsafe partial bool CFStringGetCString(IntPtr text, byte* buffer, nint bufferSize, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(IntPtr value);
}
