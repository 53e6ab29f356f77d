/*
 * Guards the names, value kinds and defaults under which progress is saved. Fixed keys are listed
 * one by one, while keys for materials, foods, timers, gates and tool levels are built from their
 * arguments. A changed name would leave values saved under the old name unread, so the expected
 * names are written out as literals. Builders must also refuse arguments that lead to an ambiguous
 * or meaningless key.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Core;

public class SaveKeysTests
{
    /// <summary>
    /// The last column is the value read when nothing is stored, and its type counts: 0.2f has to
    /// stay a float, because a boxed double would not equal the value read. Health, stamina, the
    /// knife level and the two volumes start above zero.
    /// </summary>
    public static TheoryData<ISaveKey, string, SaveValueKind, object> FixedKeys => new()
    {
        { SaveKeys.Lang, "LANG", SaveValueKind.Int, 0 },
        { SaveKeys.Bgm, "BGM", SaveValueKind.Float, 0.2f },
        { SaveKeys.Se, "SE", SaveValueKind.Float, 0.3f },
        { SaveKeys.First, "First", SaveValueKind.Int, 0 },
        { SaveKeys.Second, "Second", SaveValueKind.Int, 0 },
        { SaveKeys.Review, "Review", SaveValueKind.Int, 0 },
        { SaveKeys.End, "END", SaveValueKind.Int, 0 },
        { SaveKeys.Mant, "MANT", SaveValueKind.Int, 0 },
        { SaveKeys.Mask, "MASK", SaveValueKind.Int, 0 },
        { SaveKeys.MantSet, "MANTSet", SaveValueKind.Int, 0 },
        { SaveKeys.MaskSet, "MASKSet", SaveValueKind.Int, 0 },
        { SaveKeys.Movie, "Movie", SaveValueKind.Int, 0 },
        { SaveKeys.Hp, "HP", SaveValueKind.Int, 6 },
        { SaveKeys.Stamina, "Stamina", SaveValueKind.Int, 100 },
        { SaveKeys.NifeLv, "nifeLV", SaveValueKind.Int, 1 },
        { SaveKeys.AxeLv, "axeLV", SaveValueKind.Int, 0 },
        { SaveKeys.HammerLv, "hammerLV", SaveValueKind.Int, 0 },
        { SaveKeys.SwordLv, "swordLV", SaveValueKind.Int, 0 },
        { SaveKeys.MailLv, "mailLV", SaveValueKind.Int, 0 },
    };

    [Theory]
    [MemberData(nameof(FixedKeys))]
    public void Fixed_key_has_its_name_kind_and_default_on_a_fresh_store(ISaveKey key, string name, SaveValueKind kind, object fresh)
    {
        var store = new MemorySaveStore();
        // Reading needs the concrete key type. The result is typed as object, so an int stays an
        // int instead of being widened to float, and an unlisted key type throws rather than
        // passing unnoticed.
        object read = key switch
        {
            IntKey k => k.Read(store),
            FloatKey k => k.Read(store),
            StringKey k => k.Read(store),
            _ => throw new InvalidOperationException(),
        };

        Assert.Equal((name, kind, fresh), (key.Name, key.Kind, read));
        // Ties the table to SaveKeys.Fixed, the list on which the uniqueness test below relies.
        Assert.Contains(key, SaveKeys.Fixed);
    }

    /// <summary>
    /// Two keys with one name would overwrite each other's value, so the distinct count must equal
    /// the full count. The comparison is ordinal, so names differing only in case count as
    /// different.
    /// </summary>
    [Fact]
    public void Fixed_key_names_are_unique() =>
        Assert.Equal(SaveKeys.Fixed.Count, SaveKeys.Fixed.Select(k => k.Name).Distinct(StringComparer.Ordinal).Count());

    /// <summary>
    /// Timer keys put area and number side by side: 2 and 13 give "RockTimer213". That stays
    /// unambiguous only while the first number has one digit, since 21 and 3 would give the same
    /// name.
    /// </summary>
    public static TheoryData<ISaveKey, string> BuiltKeys => new()
    {
        { SaveKeys.Material(MATERIAL_TYPE.IYASI_PLANT), "Mat0" },
        { SaveKeys.Material(MATERIAL_TYPE.WOOD), "Mat5" },
        { SaveKeys.Material(MATERIAL_TYPE.DARK_CRYSTAL), "Mat12" },
        { SaveKeys.Food(FOOD_TYPE.FRASH_MEAT), "Food0" },
        { SaveKeys.Food(FOOD_TYPE.GIGA_POSION), "Food4" },
        { SaveKeys.TreeTimer(0, 0), "TreeTimer00" },
        { SaveKeys.RockTimer(2, 13), "RockTimer213" },
        { SaveKeys.PlantTimer(3, 7), "PlantTimer37" },
        { SaveKeys.AnimalTimer(1, 2), "AnimalTimer12" },
        { SaveKeys.Gate("Gate_Forest1"), "Gate_Forest1" },
        { SaveKeys.ToolLevel(TOOL_TYPE.NIFE), "nifeLV" },
        { SaveKeys.ToolLevel(TOOL_TYPE.MAIL), "mailLV" },
    };

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void Built_key_joins_prefix_and_numbers_without_separator(ISaveKey key, string expected) =>
        Assert.Equal(expected, key.Name);

    [Fact]
    public void Timer_key_reads_none_on_a_fresh_store_and_counts_read_zero()
    {
        var store = new MemorySaveStore();

        Assert.Equal("none", SaveKeys.TreeTimer(1, 4).Read(store));
        Assert.Equal(0, SaveKeys.Material(MATERIAL_TYPE.WOOL).Read(store));
        // The caller's default replaces the key's own 0, which lets an absent count be told apart
        // from a stored zero.
        Assert.Equal(-1, SaveKeys.Material(MATERIAL_TYPE.WOOL).Read(store, SaveKeys.MaterialNeverObtained));
        Assert.Equal(0, SaveKeys.Gate("Bridge").Read(store));
    }

    /// <summary>
    /// NUM is a count and not an item, a first timer number of 10 would break the one-digit rule,
    /// negative numbers are refused, and MANT has no level key. Each call is wrapped in an Action
    /// so that it throws inside the assertion and not while the table is built.
    /// </summary>
    public static TheoryData<Action> FaultyBuilds => new()
    {
        () => SaveKeys.Material(MATERIAL_TYPE.NUM),
        () => SaveKeys.Food(FOOD_TYPE.NUM),
        () => SaveKeys.TreeTimer(10, 0),
        () => SaveKeys.RockTimer(-1, 0),
        () => SaveKeys.PlantTimer(0, -1),
        () => SaveKeys.ToolLevel(TOOL_TYPE.MANT),
    };

    [Theory]
    [MemberData(nameof(FaultyBuilds))]
    public void Keys_that_could_collide_or_have_no_meaning_are_refused(Action build) =>
        Assert.Throws<ArgumentOutOfRangeException>(build);

    /// <summary>
    /// Tests against zero rather than for 1, so 2 and -1 are on as well, and an absent key is off.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    public void A_flag_is_on_for_any_non_zero_value(int? stored, bool on)
    {
        var store = new MemorySaveStore();
        if (stored is int value)
        {
            store.SetInt("END", value);
        }

        Assert.Equal(on, SaveKeys.End.IsOn(store));
    }
}
