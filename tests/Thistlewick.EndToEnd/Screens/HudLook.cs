using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>Where the farm's HUD draws the hearts and the stamina gauge (canvas pixels), and their colours.</summary>
public static class HudLook
{
    /// <summary>A new hero has three heart containers in a row at the top left.</summary>
    public const int StartingHearts = 3;

    /// <summary>The light red that fills a heart's halves; an empty container is steel grey.</summary>
    public static readonly Colour HeartRed = Colour.FromHex("#d9604a");

    /// <summary>A full heart is about 400 of these pixels, a half heart about 200; an empty container has none.</summary>
    public const int FullHeartRed = 300;
    public const int EmptyHeartRed = 20;

    /// <summary>The amber of the gauge's fill.</summary>
    public static readonly Colour GaugeAmber = Colour.FromHex("#e39a3b");

    /// <summary>The gauge's well: 60 sprite pixels wide, filled from the left as far as the stamina goes.</summary>
    public static readonly Region GaugeWell = new(71, 67, 180, 15);

    /// <summary>The "n/100" text after the gauge.</summary>
    public static readonly Region StaminaText = new(267, 58, 110, 30);

    /// <summary>The box of heart container <paramref name="index"/> (0 = leftmost): 12x10 sprite pixels, 4 canvas pixels apart.</summary>
    public static Region Heart(int index) => new(20 + (index * 40), 14, 36, 30);

    /// <summary>The starting hearts as drawn, left to right: "F" full, "E" empty, "H" anything between.</summary>
    public static string HeartRow(Picture picture) =>
        string.Concat(Enumerable.Range(0, StartingHearts).Select(i => picture.CountNear(Heart(i), [HeartRed]) switch
        {
            > FullHeartRed => "F",
            < EmptyHeartRed => "E",
            _ => "H",
        }));

    /// <summary>The share of the well's columns whose middle row is amber fill.</summary>
    public static double GaugeFill(Picture picture)
    {
        Region middleRow = new(GaugeWell.X, GaugeWell.Y + (GaugeWell.Height / 2), GaugeWell.Width, 1);
        return picture.CountNear(middleRow, [GaugeAmber], tolerance: 24) / (double)middleRow.Width;
    }
}
