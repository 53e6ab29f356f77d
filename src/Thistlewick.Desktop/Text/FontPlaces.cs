namespace Thistlewick.Desktop.Text;

/// <summary>
/// Where the game looks for its faces: the fonts folder the packages carry beside the game, then
/// (on Linux) fontconfig, then the system's own font folders.
/// </summary>
public sealed record FontPlaces(FontPlatform Platform, string BundledFolder, IReadOnlyList<string> SystemFolders)
{
    /// <summary>The places on the machine the game runs on.</summary>
    public static FontPlaces ForThisMachine()
    {
        string bundled = Path.Combine(AppContext.BaseDirectory, "fonts");
        if (OperatingSystem.IsWindows())
        {
            // Fonts a user installs for themselves alone land under their local application data.
            string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return new FontPlaces(FontPlatform.Windows, bundled, [Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(local, "Microsoft", "Windows", "Fonts")]);
        }

        if (OperatingSystem.IsMacOS())
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return new FontPlaces(FontPlatform.MacOS, bundled, ["/System/Library/Fonts", "/System/Library/Fonts/Supplemental", "/Library/Fonts", Path.Combine(home, "Library", "Fonts")]);
        }

        return new FontPlaces(FontPlatform.Linux, bundled, []);
    }
}
