namespace Thistlewick.Desktop.Text;

/// <summary>
/// How a player gets the missing font on their system: Debian's package on Linux, and on Windows
/// and macOS (which have no such package) the font the game's own download carries.
/// </summary>
public static class FontInstallHint
{
    public const string LinuxCommand = "apt install fonts-noto-cjk";
    public const string FontFile = "NotoSansCJK-Regular.ttc";

    public static string For(bool isLinux) => isLinux
        ? $"install it with: {LinuxCommand}"
        : $"put {FontFile} (from the game's download) in the fonts folder beside the game";

    public static string ForThisSystem => For(OperatingSystem.IsLinux());
}
