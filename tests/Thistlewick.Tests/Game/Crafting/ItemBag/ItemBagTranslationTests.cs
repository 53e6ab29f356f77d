/*
 * Compares each translated description with its English counterpart, one case per table and entry.
 * Descriptions lists the cases by table name, and Table turns that name back into the grid inside
 * the test, which keeps the case data to plain strings and numbers. A new entry is covered without
 * any change here.
 */
using System.Text.RegularExpressions;
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

/// <summary>The written translations of the descriptions keep the English rows' shape: line breaks and colour tags.</summary>
public partial class ItemBagTranslationTests
{
    public static TheoryData<string, int> Descriptions()
    {
        var data = new TheoryData<string, int>();
        foreach (string table in new[] { "food", "tool", "material" })
        {
            for (int entry = 0; entry < Table(table).EntryCount; entry++)
            {
                data.Add(table, entry);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Descriptions))]
    public void Every_language_has_the_english_line_breaks_and_colour_tags(string table, int entry)
    {
        LocalizedGrid grid = Table(table);
        string english = grid[(int)LANGUAGE_TYPE.EN, entry];
        foreach (int lang in new[] { (int)LANGUAGE_TYPE.JP, (int)LANGUAGE_TYPE.CH, (int)LANGUAGE_TYPE.KO })
        {
            string text = grid[lang, entry];
            Assert.False(string.IsNullOrWhiteSpace(text));
            // Text identical to the English counts as not yet translated.
            Assert.NotEqual(english, text);
            Assert.Equal(english.Count(c => c == '\n'), text.Count(c => c == '\n'));
            // Tags are compared in order and with their colours, so a swapped colour or a missing
            // closing tag fails even when the number of tags is right.
            Assert.Equal(Tags().Matches(english).Select(m => m.Value), Tags().Matches(text).Select(m => m.Value));
        }
    }

    private static LocalizedGrid Table(string name) => name switch
    {
        "food" => FoodTexts.Descriptions,
        "tool" => ToolTexts.Descriptions,
        _ => MaterialTexts.Descriptions,
    };

    /// <summary>
    /// Matches both opening tags such as &lt;color=red&gt; and the closing &lt;/color&gt;.
    /// </summary>
    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex Tags();
}
