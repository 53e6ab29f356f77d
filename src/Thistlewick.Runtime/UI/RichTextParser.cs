/*
 * Turns a tagged string into coloured runs in three passes over one token list. Tokenise cuts the
 * text into literals and candidate tags, PairTags demotes tags without a partner to literals, and
 * BuildSegments walks the result with a stack of open colours. The order matters: BuildSegments
 * pops without checking, which only holds once PairTags has balanced the list. Tokens carry
 * positions in the source string, so a demoted tag reappears exactly as typed.
 */
using System.Text;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// Splits text with colour tags ("&lt;color=red&gt;…&lt;/color&gt;", nested, names or #rrggbb[aa])
/// into coloured segments. A tag that is not a colour we know, a closing tag with nothing open and
/// an opening tag that is never closed all stay in the text as written, so a typo in a table
/// shows up on screen instead of swallowing the rest of the line.
/// </summary>
public static class RichTextParser
{
    private const string OpenPrefix = "<color=";
    private const string CloseTag = "</color>";

    public static RichTextSegment[] Parse(string text)
    {
        if (text.IndexOf('<', StringComparison.Ordinal) < 0)
        {
            // A null colour means the text stands outside any colour tag; empty text gives no
            // segments at all.
            return text.Length == 0 ? [] : [new RichTextSegment(text, null)];
        }

        List<Token> tokens = Tokenise(text);
        PairTags(tokens);
        return BuildSegments(text, tokens);
    }

    /// <summary>
    /// The tokens cover the text without gaps or overlaps: "a&lt;color=red&gt;b" gives a literal
    /// (0, 1), an opening tag (1, 11) and a literal (12, 1).
    /// </summary>
    private static List<Token> Tokenise(string text)
    {
        var tokens = new List<Token>();
        int literalStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            Token? tag = text[i] == '<' ? ReadTag(text, i) : null;
            if (tag is null)
            {
                // A rejected '<' is passed by one character only, so a valid tag starting inside
                // the rejected stretch is still found.
                i++;
                continue;
            }

            if (i > literalStart)
            {
                tokens.Add(new Token(TokenKind.Literal, literalStart, i - literalStart, null));
            }

            tokens.Add(tag.Value);
            i += tag.Value.Length;
            literalStart = i;
        }

        if (literalStart < text.Length)
        {
            tokens.Add(new Token(TokenKind.Literal, literalStart, text.Length - literalStart, null));
        }

        return tokens;
    }

    private static Token? ReadTag(string text, int at)
    {
        ReadOnlySpan<char> rest = text.AsSpan(at);
        if (rest.StartsWith(CloseTag, StringComparison.OrdinalIgnoreCase))
        {
            return new Token(TokenKind.Close, at, CloseTag.Length, null);
        }

        if (!rest.StartsWith(OpenPrefix, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        int end = rest.IndexOf('>');
        if (end < 0)
        {
            return null;
        }

        // Quotes come off after the outer spaces, so a space inside the quotes stays and the name
        // goes unrecognised.
        ReadOnlySpan<char> value = rest[OpenPrefix.Length..end].Trim().Trim('"');
        Rgba? colour = RichTextColours.FromName(value);
        // The index of '>' counts from the tag's own start, so adding one gives the tag's full
        // length.
        return colour is null ? null : new Token(TokenKind.Open, at, end + 1, colour);
    }

    /// <summary>Turns every tag without a partner back into literal text.</summary>
    private static void PairTags(List<Token> tokens)
    {
        var open = new Stack<int>();
        for (int i = 0; i < tokens.Count; i++)
        {
            if (tokens[i].Kind == TokenKind.Open)
            {
                open.Push(i);
            }
            else if (tokens[i].Kind == TokenKind.Close && !open.TryPop(out _))
            {
                tokens[i] = tokens[i] with { Kind = TokenKind.Literal };
            }
        }

        // A closing tag pairs with the nearest opening one, so in
        // "<color=red>a<color=blue>b</color>" blue is paired and the red tag becomes text.
        foreach (int unclosed in open)
        {
            tokens[unclosed] = tokens[unclosed] with { Kind = TokenKind.Literal };
        }
    }

    private static RichTextSegment[] BuildSegments(string text, List<Token> tokens)
    {
        var segments = new List<RichTextSegment>();
        var colours = new Stack<Rgba>();
        var pending = new StringBuilder();
        Rgba? pendingColour = null;

        foreach (Token token in tokens)
        {
            if (token.Kind == TokenKind.Literal)
            {
                // Neighbouring literals, demoted tags included, gather here into one segment.
                pending.Append(text, token.Start, token.Length);
                continue;
            }

            // The gathered text belongs to the colour in force before this tag, so it must go out
            // before the stack changes.
            Flush(segments, pending, pendingColour);
            if (token.Kind == TokenKind.Open)
            {
                colours.Push(token.Colour!.Value);
            }
            else
            {
                colours.Pop();
            }

            // Closing an inner tag brings back the enclosing colour, or null at the outermost
            // level.
            pendingColour = colours.Count == 0 ? null : colours.Peek();
        }

        Flush(segments, pending, pendingColour);
        return [.. segments];
    }

    private static void Flush(List<RichTextSegment> segments, StringBuilder pending, Rgba? colour)
    {
        // Tags with nothing between them would otherwise yield empty segments.
        if (pending.Length == 0)
        {
            return;
        }

        segments.Add(new RichTextSegment(pending.ToString(), colour));
        pending.Clear();
    }

    private enum TokenKind { Literal, Open, Close }

    private readonly record struct Token(TokenKind Kind, int Start, int Length, Rgba? Colour);
}
