using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// The shades behind the colour names texts may use. The game's windows are light parchment, so
/// every shade is deep enough to read in ink-sized text on it (yellow becomes a deep gold),
/// while still reading at a glance as the colour it is named after.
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
            "RED" => Hex(0xD6, 0x34, 0x2A),
            "GREEN" => Hex(0x2E, 0x9E, 0x3A),
            "BLUE" => Hex(0x2F, 0x6C, 0xD4),
            "YELLOW" => Hex(0xC2, 0x8C, 0x00),
            "ORANGE" => Hex(0xE0, 0x76, 0x10),
            "BROWN" => Hex(0x8E, 0x55, 0x2C),
            "PURPLE" => Hex(0x8C, 0x40, 0xC4),
            "GREY" or "GRAY" => Hex(0x76, 0x76, 0x7E),
            "CYAN" => Hex(0x16, 0x98, 0xAA),
            "MAGENTA" => Hex(0xC4, 0x36, 0xAE),
            "WHITE" => Rgba.White,
            "BLACK" => Rgba.Black,
            _ => null,
        };
    }

    private static Rgba Hex(byte r, byte g, byte b) => Rgba.FromBytes(r, g, b);
}
