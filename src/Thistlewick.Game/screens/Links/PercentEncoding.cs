/*
 * Makes text fit to stand inside a URL: ContactLinks.Mail passes the mail subject and body through
 * Encode, so a space, "&" or "?" in them is not read as syntax.
 */
using System.Text;

namespace Thistlewick.Game.Screens.Links;

/// <summary>Percent-encoding of URL parts: UTF-8 bytes, only the unreserved characters kept, upper-case hex.</summary>
public static class PercentEncoding
{
    private const string Hex = "0123456789ABCDEF";

    public static string Encode(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var result = new StringBuilder(text.Length * 3);
        foreach (byte b in Encoding.UTF8.GetBytes(text))
        {
            if (IsUnreserved(b))
            {
                result.Append((char)b);
            }
            else
            {
                // The high four bits pick the first digit, the low four the second: ":" is 0x3A
                // and becomes "%3A".
                result.Append('%').Append(Hex[b >> 4]).Append(Hex[b & 0xF]);
            }
        }

        return result.ToString();
    }

    private static bool IsUnreserved(byte b) =>
        b is (>= (byte)'A' and <= (byte)'Z') or (>= (byte)'a' and <= (byte)'z') or (>= (byte)'0' and <= (byte)'9')
            or (byte)'-' or (byte)'.' or (byte)'_' or (byte)'~';
}
