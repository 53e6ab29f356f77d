/*
 * Checks Korean particles at two levels: the finished lines from ItemMessages for the names in the
 * shipped text tables, and KoreanParticles.Join on its own with chosen endings. The first level
 * draws its cases from the tables, and EndsInConsonant holds the expected ending of each visible
 * name, written by hand so the rule is not tested against itself. A last test covers Japanese and
 * Chinese, where name and phrase are simply joined.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Field;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Core;

/// <summary>
/// Every Korean name a gain, full-bag or drop line joins to a particle takes the particle its last
/// syllable asks for (자갈을, 목재를), and the rule itself: final consonant, ㄹ before 로, digits.
/// </summary>
public sealed class KoreanParticleTests
{
    /// <summary>
    /// LocalizedGrid.Row and the ItemMessages methods take the language as a plain number, hence
    /// the cast.
    /// </summary>
    private const int Korean = (int)LANGUAGE_TYPE.KO;

    /// <summary>Each name as the player reads it, and whether it ends in a final consonant (을/은) or a vowel (를/는).</summary>
    private static readonly Dictionary<string, bool> EndsInConsonant = new()
    {
        ["치유의 약초"] = false,
        ["달맞이꽃"] = true,
        ["건강 약초"] = false,
        ["만능 약초"] = false,
        ["양모"] = false,
        ["목재"] = false,
        ["각목"] = true,
        ["자갈"] = true,
        ["철광석"] = true,
        ["크리스탈"] = true,
        ["마물의 피부"] = false,
        ["마물의 뼈"] = false,
        ["어둠의 결정"] = true,
        ["생고기"] = false,
    };

    /// <summary>Every name entry that meets a particle: the field's labels, the drops' names, the bag's materials.</summary>
    public static TheoryData<string> NamesThatMeetParticles()
    {
        var names = new TheoryData<string>();
        LocalizedGrid[] grids = [FieldTexts.TreeItemMes(), FieldTexts.RockItemMes(), FieldTexts.PlantItemMes(), FieldTexts.AnimalItemMes(), MonsterTexts.MatName(), MaterialTexts.Names];
        // The same name can stand in more than one grid; Distinct keeps it to one test case.
        foreach (string entry in grids.SelectMany(g => g.Row(Korean)).Distinct())
        {
            names.Add(entry);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(NamesThatMeetParticles))]
    public void Each_name_takes_the_particle_of_its_last_syllable_in_the_gain_and_full_lines(string nameEntry)
    {
        // Entries may carry colour tags. The dictionary is keyed by the visible text only, while
        // the expected lines below keep the raw entry with its tags.
        string shown = string.Concat(RichTextParser.Parse(nameEntry).Select(s => s.Text));
        // A name added to the game's tables fails here until its ending is entered in
        // EndsInConsonant, so new names cannot slip by untested.
        Assert.True(EndsInConsonant.TryGetValue(shown, out bool consonant), $"'{shown}' is a name this test does not know yet: add it with its ending");

        Assert.Equal(nameEntry + (consonant ? "을" : "를") + " 손에 넣었다", ItemMessages.Gain(nameEntry, Korean));
        Assert.Equal(nameEntry + (consonant ? "은" : "는") + " 더 이상 가질 수 없습니다", ItemMessages.MonsterFull(nameEntry, Korean));
        Assert.Equal(TextColor.Wrap(TextColor.Red, nameEntry + (consonant ? "은" : "는") + " 더 이상 가질 수 없습니다"), ItemMessages.NodeFull(nameEntry, Korean));
    }

    /// <summary>
    /// The phrase may arrive with either form and is corrected to suit the name. Before 로 a final ㄹ
    /// counts like a vowel: 자갈 gives 자갈로, but 철광석 gives 철광석으로. Digits go by their Korean reading: 2
    /// (이) ends in a vowel, 3 (삼) in a consonant and 8 (팔) in ㄹ. Tags after the last syllable are
    /// looked past.
    /// </summary>
    [Theory]
    [InlineData("자갈", "를 손에 넣었다", "자갈을 손에 넣었다")]
    [InlineData("목재", "을 손에 넣었다", "목재를 손에 넣었다")]
    [InlineData("<color=blue>크리스탈</color>", "가 부족합니다", "<color=blue>크리스탈</color>이 부족합니다")]
    [InlineData("양모", "이 부족합니다", "양모가 부족합니다")]
    [InlineData("어둠의 결정", "는 더 이상", "어둠의 결정은 더 이상")]
    [InlineData("철광석", "로 만든다", "철광석으로 만든다")]
    [InlineData("자갈", "으로 만든다", "자갈로 만든다")]
    [InlineData("목재", "으로 만든다", "목재로 만든다")]
    [InlineData("철광석", "와 목재", "철광석과 목재")]
    [InlineData("LV:2", "를 넘었다", "LV:2를 넘었다")]
    [InlineData("LV:3", "를 넘었다", "LV:3을 넘었다")]
    [InlineData("LV:8", "으로 올렸다", "LV:8로 올렸다")]
    public void A_leading_particle_takes_the_form_that_follows_the_name(string name, string phrase, string expected)
    {
        Assert.Equal(expected, KoreanParticles.Join(name, phrase));
    }

    /// <summary>
    /// 로그에 and 이동했다 only begin with the letters of a particle, so they must stay whole. A leading
    /// space means there is no particle, and a name in Latin letters or an empty one gives no
    /// syllable to judge by.
    /// </summary>
    [Theory]
    [InlineData("자갈", "로그에 적었다")]
    [InlineData("철광석", "이동했다")]
    [InlineData("자갈", " 손에 넣었다")]
    [InlineData("wood", "를 손에 넣었다")]
    [InlineData("", "를 손에 넣었다")]
    public void A_phrase_without_a_leading_particle_or_a_name_that_cannot_tell_is_joined_as_written(string name, string phrase)
    {
        Assert.Equal(name + phrase, KoreanParticles.Join(name, phrase));
    }

    [Fact]
    public void Other_languages_join_as_the_tables_do()
    {
        Assert.Equal("<color=green>小石</color>を入手しました", ItemMessages.Gain("<color=green>小石</color>", (int)LANGUAGE_TYPE.JP));
        Assert.Equal("<color=green>鹅卵石</color>我们已经得到了", ItemMessages.Gain("<color=green>鹅卵石</color>", (int)LANGUAGE_TYPE.CH));
    }
}
