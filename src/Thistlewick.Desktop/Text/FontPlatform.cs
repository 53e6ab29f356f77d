namespace Thistlewick.Desktop.Text;

/// <summary>Which system's font folders and font finder the game can count on.</summary>
public enum FontPlatform
{
    Linux,
    Windows,
    MacOS,
}
