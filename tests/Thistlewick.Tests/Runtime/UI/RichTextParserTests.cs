/*
 * Checks how RichTextParser.Parse cuts a string with colour tags into segments, and which names
 * RichTextColours.FromName knows. The cases write each expected segment as "text|colour", and
 * Describe turns the parsed colour back into that form, so the whole result is compared as a list
 * of strings. A tag that is malformed, unclosed or of unknown colour is expected back as plain
 * text, merged with its neighbours.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Runtime.UI;

public class RichTextParserTests
{
    /// <summary>
    /// A missing name would throw while the class is being initialised and so fail all its tests,
    /// not just the colour ones.
    /// </summary>
    private static readonly Rgba Red = RichTextColours.FromName("red")!.Value;
    private static readonly Rgba Green = RichTextColours.FromName("green")!.Value;

    /// <summary>Each case: input, then the expected segments as "text|colour" with "-" for the base colour.</summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "plain words", ["plain words|-"] },
        { "", [] },
        { "<color=red>wool x 20</color>", ["wool x 20|red"] },
        { "a<color=red>b<color=#00ff00>c</color>d</color>e", ["a|-", "b|red", "c|#00ff00", "d|red", "e|-"] },
        { "<color=#11223344>x</color>", ["x|#11223344"] },
        { "<COLOR=Green>up</COLOR>", ["up|green"] },
        { "<color=\"blue\">q</color>", ["q|blue"] },
        { "<color=teal>x</color>", ["<color=teal>x</color>|-"] },
        { "<color=#12345>x</color>", ["<color=#12345>x</color>|-"] },
        { "<b>bold</b>", ["<b>bold</b>|-"] },
        { "<color=red>never closed", ["<color=red>never closed|-"] },
        { "closed twice</color>", ["closed twice</color>|-"] },
        { "<color=red>a</color></color>", ["a|red", "</color>|-"] },
        { "<color=red>a<color=blue>b</color>", ["<color=red>a|-", "b|blue"] },
        { "1 < 2 and <color=red", ["1 < 2 and <color=red|-"] },
        { "<color=green>wood</color>I got some ", ["wood|green", "I got some |-"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colour_tags_split_text_into_coloured_segments(string input, string[] expected)
    {
        RichTextSegment[] segments = RichTextParser.Parse(input);

        Assert.Equal(expected, segments.Select(s => s.Text + "|" + Describe(s.Colour)));
    }

    [Theory]
    [InlineData("red")]
    [InlineData("blue")]
    [InlineData("green")]
    [InlineData("yellow")]
    [InlineData("orange")]
    [InlineData("white")]
    [InlineData("black")]
    [InlineData("cyan")]
    [InlineData("magenta")]
    [InlineData("grey")]
    [InlineData("gray")]
    [InlineData("purple")]
    [InlineData("brown")]
    public void Every_colour_name_the_texts_use_is_known(string name) =>
        Assert.NotNull(RichTextColours.FromName(name));

    [Fact]
    public void Red_reads_as_red_and_green_as_green()
    {
        Assert.True(Red.R > 0.8f && Red.G < 0.4f && Red.B < 0.4f);
        Assert.True(Green.G > 0.6f && Green.R < 0.4f && Green.B < 0.4f);
        Assert.Equal(RichTextColours.FromName("grey"), RichTextColours.FromName("gray"));
    }

    private static string Describe(Rgba? colour)
    {
        if (colour is null)
        {
            return "-";
        }

        // Names are tried before hex, so a tag such as #00ff00 is reported in hex just as long as
        // it differs from the named green.
        foreach (string name in new[] { "red", "green", "blue" })
        {
            if (RichTextColours.FromName(name) == colour)
            {
                return name;
            }
        }

        Rgba c = colour.Value;
        string hex = $"#{Byte(c.R):x2}{Byte(c.G):x2}{Byte(c.B):x2}";
        // Alpha is written only when below one: #11223344 keeps its 44, while an opaque colour
        // gets six digits.
        return c.A < 1f ? hex + $"{Byte(c.A):x2}" : hex;
    }

    /// <summary>
    /// Rounding matters because 0x11 is stored as 17/255, and multiplying back may land just under
    /// 17, which a bare cast would cut to 16.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(channel * 255f);
}
