using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// The root of a UI tree drawn in canvas pixels above the world. Canvases draw in ascending
/// <see cref="SortOrder"/> (equal orders in creation order), and a later canvas is on top for
/// the pointer too.
/// </summary>
public sealed class UiCanvas : Component, IScreenSpaceRoot
{
    public int SortOrder { get; set; }
}
