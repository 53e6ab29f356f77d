using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>
/// Window frames of a fixed thickness whatever the window's size: a dark edge, a wood band, a
/// second dark line and the paper. Stretching one framed picture instead would make the wood
/// thick on wide windows and thin on short ones.
/// </summary>
internal static partial class ScreenParts
{
    /// <summary>From the window's outer edge to its paper, in canvas pixels.</summary>
    public const float FrameWidth = 18f;
    private const float EdgeWidth = 4f;
    private const float InnerLine = 3f;

    /// <summary>Fills <paramref name="window"/> (already sized, with its rect) with the frame and the paper.</summary>
    public static void AddFrame(Scene scene, SceneObject window)
    {
        UiRect rect = window.Require<UiRect>();
        window.Add(new Image { Colour = WindowColours.Edge, BlocksPointer = true });
        Vector2 topLeft = rect.TopLeft;
        Vector2 size = rect.Size;
        Inset(scene, window, "Wood", topLeft, size, EdgeWidth, WindowColours.Wood);
        Inset(scene, window, "Line", topLeft, size, FrameWidth - InnerLine, WindowColours.Edge);
        Inset(scene, window, "Paper", topLeft, size, FrameWidth, WindowColours.Paper);
    }

    /// <summary>The paper's box inside a window of the given outer box.</summary>
    public static (Vector2 TopLeft, Vector2 Size) PaperOf(Vector2 topLeft, Vector2 size) =>
        (topLeft + new Vector2(FrameWidth), size - new Vector2(2 * FrameWidth));

    /// <summary>A row's ground: a lighter sheet with a tan rule along its bottom.</summary>
    public static void AddRowGround(Scene scene, SceneObject row)
    {
        UiRect rect = row.Require<UiRect>();
        row.Add(new Image { Colour = WindowColours.RowPaper });
        Vector2 size = rect.Size;
        Box(scene, row, "Rule", rect.TopLeft + new Vector2(0, size.Y - 2), new Vector2(size.X, 2), TopLeft)
            .Add(new Image { Colour = WindowColours.RowRule });
    }

    private static void Inset(Scene scene, SceneObject window, string name, Vector2 topLeft, Vector2 size, float by, Rgba colour) =>
        Box(scene, window, name, topLeft + new Vector2(by), size - new Vector2(2 * by), TopLeft).Add(new Image { Colour = colour });
}
