/*
 * Runs DebugSwitches.Apply on an empty in-memory save and checks which keys it wrote: 999 for the
 * thirteen materials and five foods, and a number under LANG for the forced language.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Core;

public class DebugSwitchesTests
{
    private static readonly string[] MaterialKeys = [.. Enumerable.Range(0, 13).Select(i => "Mat" + i)];
    private static readonly string[] FoodKeys = ["Food0", "Food1", "Food2", "Food3", "Food4"];

    /// <summary>
    /// KO is stored as 3 and JP as 0, while NUM writes nothing even with the language switch on.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, LANGUAGE_TYPE.KO, -1)]
    [InlineData(true, false, false, LANGUAGE_TYPE.KO, -1)]
    [InlineData(false, true, false, LANGUAGE_TYPE.KO, -1)]
    [InlineData(false, false, true, LANGUAGE_TYPE.KO, 3)]
    [InlineData(true, true, true, LANGUAGE_TYPE.JP, 0)]
    [InlineData(false, false, true, LANGUAGE_TYPE.NUM, -1)]
    public void Each_switch_writes_only_its_own_keys(bool materials, bool foods, bool language, LANGUAGE_TYPE forced, int expectedLang)
    {
        var store = new MemorySaveStore();
        var switches = new DebugSwitches
        {
            m_DEBUG_MaterialAll = materials,
            m_DEBUG_FoodAll = foods,
            m_DEBUG_ChangeLocalize = language,
            m_DEBUG_langType = forced,
        };

        switches.Apply(store);

        Assert.All(MaterialKeys, key => Assert.Equal(materials ? 999 : -1, store.GetInt(key, -1)));
        Assert.All(FoodKeys, key => Assert.Equal(foods ? 999 : -1, store.GetInt(key, -1)));
        Assert.Equal(expectedLang, store.GetInt("LANG", -1));
        // The count catches keys the test does not know of: with all three switches on and JP it
        // must be 13 + 5 + 1 = 19.
        Assert.Equal((materials ? 13 : 0) + (foods ? 5 : 0) + (expectedLang >= 0 ? 1 : 0), store.Keys.Count);
    }
}
