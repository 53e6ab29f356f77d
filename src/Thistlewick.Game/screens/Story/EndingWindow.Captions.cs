/*
 * Holds the ending's caption tables and copies them into the text widgets in the window's
 * language. PUB_Open runs SetCaptions after the base opening, which reads the stored language into
 * m_lang; run earlier, the captions would use the previous value. A language change while the
 * window is open reaches them at the next opening.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Story;

/// <summary>The credits' captions and the title button's, set each time the ending opens.</summary>
public sealed partial class EndingWindow
{
    public LocalizedText m_cledit = new("クレジット", "credit", "制作人员", "크레딧");
    public LocalizedText m_BGMTitle = new("使用したBGM", "Using BGM", "使用的BGM", "사용 된 BGM");
    public LocalizedText m_AssetTitle = new("使用したアセット", "Using Assets", "使用的资产", "사용 된 자산");
    public LocalizedText m_MeTitle = new("製作者Twitter", "Producer Twitter", "制片人Twitter", "제작자 Twitter");
    public LocalizedText m_MeExp = new("次回作の進捗などが見れます！", "You can see the progress of the next project!", "你可以看到我们在下一个项目上的进展以及更多!", "차기작의 진행 등을 볼 수 있습니다!");
    /// <summary>
    /// Shared with other screens, so rewording it in ScreenWords changes them too.
    /// </summary>
    public LocalizedText m_titlebtn = ScreenWords.BackToTitle;

    private void SetCaptions()
    {
        Set(m_CleditText, m_cledit);
        Set(m_BGMTitleText, m_BGMTitle);
        Set(m_AssetTitleText, m_AssetTitle);
        Set(m_MeTitleText, m_MeTitle);
        Set(m_MeExpText, m_MeExp);
        Set(m_TitleText, m_titlebtn);
    }

    private void Set(Text? widget, LocalizedText table) => LanguageText.Set(widget, table, m_lang);
}
