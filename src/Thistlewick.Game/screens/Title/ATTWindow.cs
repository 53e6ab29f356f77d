using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Title;

/// <summary>
/// The title's note about in-game advertising, meant to stand before a platform's ad-tracking
/// permission dialog. It reads the language each time it opens, so a language picked on the title
/// shows at its next opening. This platform has no such dialog, so nothing opens it here.
/// </summary>
public sealed class ATTWindow : Component
{
    public Text? m_TitleText;
    public Text? m_ExpText;
    public Text? m_OKText;

    public LocalizedText m_title = new("ゲーム内の広告について", "About in-game advertising", "关于游戏内的广告", "게임 내 광고에 대해");

    public LocalizedText m_exp = new(
        "ゲーム内で広告が表示されます。\n\n次のポップアップで\n\n<color=yellow>「許可」</color>を選ぶと\n\n興味のある広告だけが表示されます！",
        "Ads will be displayed in the game.\n\nOn the next pop-up,\n\nselect <color=yellow>「Allow」</color> to show only\n\nthe ads you are interested in!",
        "游戏中会显示广告。\n\n在接下来的弹窗中\n\n选择<color=yellow>「允许」</color>，\n\n就只会显示您感兴趣的广告！",
        "게임 내에 광고가 표시됩니다.\n\n다음 팝업에서\n\n<color=yellow>「허용」</color>을 선택하면\n\n관심 있는 광고만 표시됩니다!");

    public LocalizedText m_ok = new("OK", "OK", "好的", "이해");

    public void PUB_Open()
    {
        int lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_title, lang);
        LanguageText.Set(m_ExpText, m_exp, lang);
        LanguageText.Set(m_OKText, m_ok, lang);
    }
}
