using System.Globalization;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// The workshop's recipe line: the heading, then the first material followed by three spaces,
/// then the second. A part the player cannot pay is red; a material never found shows "???"
/// and a count of 0, so the recipe does not give away what the material is called.
/// </summary>
public static class KoubouRecipeLine
{
    /// <summary>Separates the two materials on their single line; inside the colour tag when red.</summary>
    public const string PartSeparator = "   ";

    /// <summary>One material's part; <paramref name="have"/> below 0 means never found.</summary>
    public static string Part(string name, int need, int have, bool first)
    {
        string tail = first ? PartSeparator : "";
        if (have < 0)
        {
            return TextColor.Wrap(TextColor.Red, KoubouTexts.Unknown + " x " + Number(need) + "(0)" + tail);
        }

        string body = name + " x " + Number(need) + "(" + Number(have) + ")" + tail;
        return have >= need ? body : TextColor.Wrap(TextColor.Red, body);
    }

    public static bool Covers(int need, int have) => have >= need;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
