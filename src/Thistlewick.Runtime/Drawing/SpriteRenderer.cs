using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// Draws one sprite of the atlas, by name, at its object's position and scale (a negative x
/// scale mirrors it), tinted. World sprites are drawn by layer, then sort order, then height
/// (lower on screen in front).
/// </summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The atlas sprite's name; null or empty draws nothing.</summary>
    public string? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public bool Visible { get; set; } = true;

    /// <summary>Ground, then objects, then effects: lower layers are drawn first.</summary>
    public int Layer { get; set; }

    /// <summary>Whether the outline highlighter lights this sprite; a gauge drawn over its owner is no part of the owner's shape.</summary>
    public bool TakesOutline { get; set; } = true;

    /// <summary>An outline drawn around the sprite's opaque pixels; null for none (set by the outline highlighter).</summary>
    public Rgba? Outline { get; set; }
}
