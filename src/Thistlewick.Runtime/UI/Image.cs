using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// A UI picture: an atlas sprite tinted by <see cref="Colour"/>, stretched to the object's
/// <see cref="UiRect"/> when <see cref="Stretch"/> is set (otherwise at its own pixel size times
/// the object's scale). Without a sprite it fills its rectangle with the colour: panels,
/// backgrounds and the fade.
/// </summary>
public sealed class Image : Component
{
    public string? Sprite { get; set; }
    public Rgba Colour { get; set; } = Rgba.White;
    public bool Stretch { get; set; } = true;

    /// <summary>Sprite pixels along each edge kept at the picture's own scale when it is stretched
    /// (a plate's ends and corners), with only the middle stretched; 0 stretches it all.</summary>
    public int Slice { get; set; }

    /// <summary>When set, a press on the picture stops here instead of reaching what lies beneath (window backgrounds).</summary>
    public bool BlocksPointer { get; set; }
}
