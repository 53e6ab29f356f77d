/*
 * Undoes the two layers of escaping in an Exec value, one pass each: Arguments first hands the
 * text to StringValue, then walks the result once, gathering characters and cutting at unquoted
 * spaces. Malformed input throws FormatException, so a caller gets either the whole argument list
 * or nothing.
 */
using System.Text;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>
/// Reads a desktop entry's Exec value back into the program's arguments as the Desktop Entry
/// Specification says a menu does: the string escapes first (\s \n \t \r \\), then the quoting
/// (inside double quotes \" \` \$ \\ stand for the character), then %% for a literal %.
/// </summary>
public static class DesktopEntryExec
{
    public static IReadOnlyList<string> Arguments(string value)
    {
        // This must come before the quoting pass: \\\\ in the file becomes \\ here, and only then
        // one \ inside quotes.
        string unescaped = StringValue(value);
        var arguments = new List<string>();
        var current = new StringBuilder();
        bool quoted = false;
        // Tells an empty quoted argument from no argument: "" sets it and yields an empty string,
        // while repeated spaces leave it false and add nothing.
        bool any = false;
        for (int i = 0; i < unescaped.Length; i++)
        {
            char c = unescaped[i];
            // Outside quotes, or before another character, a backslash falls through and is kept
            // as itself.
            if (quoted && c == '\\' && i + 1 < unescaped.Length && unescaped[i + 1] is '"' or '`' or '$' or '\\')
            {
                current.Append(unescaped[++i]);
            }
            else if (c == '"')
            {
                quoted = !quoted;
                any = true;
            }
            else if (c == ' ' && !quoted)
            {
                Flush();
            }
            else if (c == '%')
            {
                // This applies inside quotes too, so "100% fun" throws while "100%% fun" gives
                // 100% fun.
                if (i + 1 >= unescaped.Length || unescaped[i + 1] != '%')
                {
                    throw new FormatException($"a lone % (a field code) in {value}");
                }

                current.Append('%');
                i++;
                any = true;
            }
            else
            {
                current.Append(c);
                any = true;
            }
        }

        if (quoted)
        {
            throw new FormatException($"an unclosed quote in {value}");
        }

        Flush();
        return arguments;

        void Flush()
        {
            if (any)
            {
                arguments.Add(current.ToString());
            }

            current.Clear();
            any = false;
        }
    }

    private static string StringValue(string value)
    {
        var text = new StringBuilder();
        for (int i = 0; i < value.Length; i++)
        {
            // A backslash that ends the value has nothing to escape and is copied as it is.
            if (value[i] == '\\' && i + 1 < value.Length)
            {
                char next = value[++i];
                text.Append(next switch { 's' => ' ', 'n' => '\n', 't' => '\t', 'r' => '\r', '\\' => '\\', _ => throw new FormatException($"an unknown escape \\{next} in {value}") });
            }
            else
            {
                text.Append(value[i]);
            }
        }

        return text.ToString();
    }
}
