using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// The shades behind the colour names texts may use. They are softened a little from the pure
/// primaries so that names stay readable on both the dark windows and the light parchment
/// panels, while still reading at a glance as the colour they are named after.
/// </summary>
public static class RichTextColours
{
    public static Rgba? FromName(ReadOnlySpan<char> name)
    {
        if (name.Length > 0 && name[0] == '#')
        {
            return Rgba.FromHex(name.ToString());
        }

        return name.ToString().ToUpperInvariant() switch
        {
            "RED" => Hex(0xE8, 0x4A, 0x3F),
            "GREEN" => Hex(0x4C, 0xB8, 0x4A),
            "BLUE" => Hex(0x4C, 0x8D, 0xF0),
            "YELLOW" => Hex(0xF5, 0xD0, 0x3B),
            "ORANGE" => Hex(0xF2, 0x8C, 0x28),
            "BROWN" => Hex(0xA8, 0x6B, 0x3C),
            "PURPLE" => Hex(0xA2, 0x5C, 0xD8),
            "GREY" or "GRAY" => Hex(0x9C, 0x9C, 0xA0),
            "CYAN" => Hex(0x3E, 0xCB, 0xDB),
            "MAGENTA" => Hex(0xDE, 0x4F, 0xC6),
            "WHITE" => Rgba.White,
            "BLACK" => Rgba.Black,
            _ => null,
        };
    }

    private static Rgba Hex(byte r, byte g, byte b) => Rgba.FromBytes(r, g, b);
}
