/*
 * Covers how the display language is chosen, stored and used to pick texts. A system language name
 * is mapped to one of four languages, LanguageIndex keeps the choice under "LANG", and the text
 * tables are indexed by that number. The usable range is 0 to 3; other values fall back to
 * Japanese, index 0, except in the title read, which asks the system again.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Core;

public class LanguageTests
{
    /// <summary>
    /// Accepts culture codes with "-" or "_" as well as plain English language names. "jv" shows
    /// that a leading "j" is not enough for Japanese, and null, empty or unknown names give
    /// English.
    /// </summary>
    [Theory]
    [InlineData("zh", LANGUAGE_TYPE.CH)]
    [InlineData("zh-Hans", LANGUAGE_TYPE.CH)]
    [InlineData("zh-Hant-TW", LANGUAGE_TYPE.CH)]
    [InlineData("zh_CN.UTF-8", LANGUAGE_TYPE.CH)]
    [InlineData("Chinese", LANGUAGE_TYPE.CH)]
    [InlineData("ChineseSimplified", LANGUAGE_TYPE.CH)]
    [InlineData("ChineseTraditional", LANGUAGE_TYPE.CH)]
    [InlineData("ja-JP", LANGUAGE_TYPE.JP)]
    [InlineData("Japanese", LANGUAGE_TYPE.JP)]
    [InlineData("ko_KR", LANGUAGE_TYPE.KO)]
    [InlineData("Korean", LANGUAGE_TYPE.KO)]
    [InlineData("fr-FR", LANGUAGE_TYPE.EN)]
    [InlineData("en-US", LANGUAGE_TYPE.EN)]
    [InlineData("jv", LANGUAGE_TYPE.EN)]
    [InlineData("C", LANGUAGE_TYPE.EN)]
    [InlineData("", LANGUAGE_TYPE.EN)]
    [InlineData(null, LANGUAGE_TYPE.EN)]
    public void System_language_maps_to_a_display_language(string? system, LANGUAGE_TYPE expected) =>
        Assert.Equal(expected, SystemLanguageMap.FromSystemLanguage(system));

    /// <summary>
    /// Stored 1 and 0 win over the system language. Absent, 4, -1 and 17 are unusable, so the
    /// system decides: 4 with "zh-Hans" gives 2.
    /// </summary>
    [Theory]
    [InlineData(null, "ko-KR", 3)]
    [InlineData(4, "zh-Hans", 2)]
    [InlineData(1, "ja-JP", 1)]
    [InlineData(0, "fr-FR", 0)]
    [InlineData(-1, "ja-JP", 0)]
    [InlineData(17, "ko-KR", 3)]
    public void Title_read_chooses_from_the_system_only_while_no_usable_language_is_stored(int? stored, string system, int expected)
    {
        var store = new MemorySaveStore();
        if (stored is int value)
        {
            store.SetInt("LANG", value);
        }

        int index = LanguageIndex.ReadOrChooseFromSystem(store, new RecordingPlatformServices(system));

        // Reading with -9 as the default proves that the chosen index was also written, not merely
        // returned.
        Assert.Equal((expected, expected), (index, store.GetInt("LANG", -9)));
    }

    /// <summary>
    /// No platform service is involved here, so an unusable index gives 0 whatever the system
    /// language is.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    [InlineData(-2, 0)]
    [InlineData(int.MaxValue, 0)]
    public void Plain_read_of_an_unusable_index_gives_the_absent_key_default(int? stored, int expected)
    {
        var store = new MemorySaveStore();
        if (stored is int value)
        {
            store.SetInt("LANG", value);
        }

        Assert.Equal(expected, LanguageIndex.Read(store));
    }

    [Fact]
    public void Language_button_cycles_through_all_four_and_writes_each_step()
    {
        var store = new MemorySaveStore();
        store.SetInt("LANG", 2);
        int writesBefore = store.WriteCount;

        // The spread runs all four calls at once, before the write count is compared. Starting
        // from 2 the index goes to 3, wraps to 0, then reaches 1 and 2.
        int[] seen = [.. Enumerable.Range(0, 4).Select(_ => LanguageIndex.WriteNext(store))];

        Assert.Equal([3, 0, 1, 2], seen);
        Assert.Equal(4, store.WriteCount - writesBefore);
    }

    [Fact]
    public void Text_tables_pick_by_language_and_fall_back_like_an_unusable_index()
    {
        var text = new LocalizedText("テント", "tent", "帐篷", "텐트");
        var grid = new LocalizedGrid(["木", "石"], ["wood", "stone"], ["木材", "石头"], ["나무", "돌"]);

        // Index 9 is out of range and gives the Japanese text, just as -1 does for the grid below.
        Assert.Equal(["テント", "tent", "帐篷", "텐트", "テント"], [text[0], text[LANGUAGE_TYPE.EN], text[2], text[3], text[9]]);
        Assert.Equal(["stone", "돌", "石"], [grid[LANGUAGE_TYPE.EN, 1], grid[3, 1], grid[-1, 1]]);
        Assert.Equal(2, grid.EntryCount);
    }

    [Fact]
    public void A_grid_hands_out_one_entry_and_its_tail_in_all_four_languages()
    {
        var grid = new LocalizedGrid(["肉", "木", "石"], ["meat", "wood", "stone"], ["肉", "木材", "石头"], ["고기", "나무", "돌"]);

        LocalizedText first = grid.Entry(0);
        // The tail is numbered from 0 again, so entry 0 of the tail is entry 1 of the grid, "wood"
        // in English.
        LocalizedGrid tail = grid.From(1);

        Assert.Equal(["肉", "meat", "肉", "고기"], Enumerable.Range(0, 4).Select(language => first[language]));
        Assert.Equal(2, tail.EntryCount);
        Assert.Equal(["wood", "stone", "나무", "돌"], [tail[1, 0], tail[1, 1], tail[3, 0], tail[3, 1]]);
    }

    /// <summary>
    /// One entry number must be valid in all four rows, so a second entry in a single row is enough
    /// to refuse the grid.
    /// </summary>
    [Fact]
    public void Grid_with_rows_of_different_lengths_is_refused() =>
        Assert.Throws<ArgumentException>(() => new LocalizedGrid(["a"], ["a", "b"], ["a"], ["a"]));
}
