/*
 * Checks the wording of the tent window and of its video question. The first test opens both in
 * each language and compares their texts with the expected words or with the TentTexts entry at
 * the language's index. The second spells out one composed English description in full, so a
 * change in the table or in the way the parts are joined is noticed.
 */
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Ads;

namespace Thistlewick.Tests.Game.Crafting.Tent;

public sealed class TentTextTests
{
    [Theory]
    [InlineData(0, "テント", "ちょっとだけ休憩する", "かな〜り休憩する", "はい", "いいえ")]
    [InlineData(1, "tent", "little break.", "lots of breaks", "OK", "Cancel")]
    [InlineData(2, "帐篷", "休息片刻", "多多休息", "认可", "取消")]
    [InlineData(3, "텐트", "조금 휴식", "많은 휴식", "확인", "취소")]
    public void The_tent_and_its_question_speak_the_stored_language(int language, string title, string little, string lots, string ok, string cancel)
    {
        // "Movie" is set to 1 so that the press on the short rest opens the question instead of
        // resting, which puts both windows' texts within reach.
        var f = new AdSceneFixture("Main", withSdk: false, prepare: g => { g.Store.SetInt("LANG", language); g.Store.SetInt("Movie", 1); });
        f.Kit.TurnOn(TentWindow.ToggleName);
        f.Button("TentLitButton").Click();
        TentWindow tent = f.Tent;
        TentMovieChakeWindow question = f.Scene.Find(TentMovieChakeWindow.ToggleName)!.Require<TentMovieChakeWindow>();

        Assert.Equal(
            [title, TentTexts.Exp[language], little, lots, TentTexts.LitExp[language]],
            new[] { tent.m_TitleText, tent.m_ExpText, tent.m_LitTitleText, tent.m_LotTitleText, tent.m_LitExpText }.Select(t => t!.Content));
        Assert.Equal([TentTexts.MesStr[language], ok, cancel], new[] { question.m_MesText, question.m_OkText, question.m_NoText }.Select(t => t!.Content));
        // The widgets must also carry the language number itself, not just the right words.
        Assert.All(new Text?[] { tent.m_TitleText, question.m_OkText }, t => Assert.Equal(language, t!.Language));
    }

    [Fact]
    public void The_english_wool_description_with_35_wool_reads_as_written()
    {
        // With 35 wool the price of 20 is covered, so the condition is blue, and the number in
        // brackets is the wool held, since nothing has been paid yet.
        var f = new AdSceneFixture("Main", withSdk: false, prepare: g => { g.Store.SetInt("LANG", 1); g.Store.SetInt("Mat4", 35); });

        f.Kit.TurnOn(TentWindow.ToggleName);

        Assert.Equal(
            "All resources will be fully restored.(excluding animals)\n<color=blue>【must】</color><color=blue>wool x 20</color>(35)",
            f.Tent.m_LotExpText!.Content);
    }
}
