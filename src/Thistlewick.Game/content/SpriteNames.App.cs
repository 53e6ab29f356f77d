namespace Thistlewick.Game.Content;

/// <summary>Art the game shows outside its own canvas.</summary>
public static partial class SpriteNames
{
    /// <summary>The window's, the desktop entry's and the packages' icon (16x16, whole-number scales).</summary>
    public const string AppIcon = "app_icon";
}
