using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Links;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens.Help;

/// <summary>
/// The producer's request for a review, shown once per save store after the first dungeon floor.
/// "Good" goes to the store page; "Normal" and "Bad" only close the window.
/// </summary>
public sealed class ReviewWindow : Component
{
    public const string ToggleName = SceneNames.ReviewWindow;

    public Text? m_TitleText;
    public Text? m_ExpText;
    public Text? m_GoodText;
    public Text? m_NormalText;
    public Text? m_BadText;
    public LocalizedText m_title = HelpTexts.ReviewTitle;
    public LocalizedText m_exp = HelpTexts.ReviewExp;
    public LocalizedText m_good = HelpTexts.Good;
    public LocalizedText m_normal = HelpTexts.Normal;
    public LocalizedText m_bad = HelpTexts.Bad;

    /// <summary>The notice at the bottom of the screen, which says when a link cannot be opened; handed over by the scene builder.</summary>
    public INotice? m_ScreenNotice;

    /// <summary>Closes the window and opens the game's store page.</summary>
    public void PUB_Reveiw()
    {
        Close();
        LinkOpener.Open(this, m_ScreenNotice, StoreLink.ForApp(Services.Settings.GetValueOrDefault(StoreLink.AppIdSetting)), "store page", StoreLink.AppIdSetting);
    }

    protected override void OnCreate()
    {
        int lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_title, lang);
        LanguageText.Set(m_ExpText, m_exp, lang);
        LanguageText.Set(m_GoodText, m_good, lang);
        LanguageText.Set(m_NormalText, m_normal, lang);
        LanguageText.Set(m_BadText, m_bad, lang);
    }

    private void Close() => ToggleKit.For(Scene).TurnOff(ToggleName);
}
