using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Game.Core;

/// <summary>
/// The colours of the windows: wood frames around cream paper, written on in dark ink. Colour
/// tags inside the texts still win over the ink, so a red shortfall stays red on the paper.
/// </summary>
public static class WindowColours
{
    /// <summary>Body text on paper, on rows and on the gold button plates.</summary>
    public static readonly Rgba Ink = Rgba.FromBytes(0x2b, 0x1b, 0x1e);

    public static readonly Rgba Paper = Rgba.FromBytes(0xfb, 0xf1, 0xdc);

    /// <summary>A row lying on the paper: a shade lighter, so that tagged colours keep their contrast.</summary>
    public static readonly Rgba RowPaper = Rgba.FromBytes(0xff, 0xf9, 0xec);

    /// <summary>The line under each row.</summary>
    public static readonly Rgba RowRule = Rgba.FromBytes(0xd9, 0xa0, 0x66);

    public static readonly Rgba Wood = Rgba.FromBytes(0xa8, 0x6b, 0x42);
    public static readonly Rgba Edge = Rgba.FromBytes(0x2b, 0x1b, 0x1e);
}
