using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Links;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Title;

/// <summary>
/// The title screen: settles the language on the first start, writes the title texts (the game
/// title and subtitle in the face of their language), cycles the language, opens the contact
/// mail and the social page, and starts the game with a loading image and the main scene 1 s later.
/// </summary>
public sealed class TitleManager : Component
{
    public const float LoadDelay = 1f;
    public const float AttWindowDelay = 2.5f;

    /// <summary>The face the game title and subtitle use, by language index (the text widget's language faces).</summary>
    public int[] m_font = [0, 1, 2, 3];

    public Text? m_GameTitleText;
    public Text? m_GameSubTitleText;
    public Text? m_GameStartText;
    public Text? m_ConfTitleText;
    public Text? m_LanguageText;
    public Text? m_StoryText;
    public Text? m_MailText;

    public Button? m_GameStartBtn;

    public SceneObject? m_LoadImg;
    public SceneObject? m_LoadTra;
    public SceneObject? m_SceneLoadImg;
    public SceneObject? m_SceneLoadTra;

    public bool m_LogDispOn;

    /// <summary>Has no effect on this platform.</summary>
    public bool m_ATTDiaLogOff;

    public LocalizedText m_GameTitle = TitleTexts.GameTitle();
    public LocalizedText m_GameSubTitle = TitleTexts.GameSubTitle();
    public LocalizedText m_GameStart = TitleTexts.GameStart();
    public LocalizedText m_ConfTitle = TitleTexts.ConfTitle();
    public LocalizedText m_Language = TitleTexts.Language();
    public LocalizedText m_Story = TitleTexts.Story();
    public LocalizedText m_Mail = TitleTexts.Mail();

    public int m_lang;

    /// <summary>The notice at the bottom of the screen, which says when a link cannot be opened; handed over by the scene builder.</summary>
    public INotice? m_ScreenNotice;

    private bool _starting;

    /// <summary>Raised each time the title's texts are set for a language (at creation and on every change), for the captions the rig owns.</summary>
    public event Action<int>? Localized;

    protected override void OnCreate()
    {
        Services.Platform.DebugLogEnabled = m_LogDispOn;
        Copy(m_LoadImg, m_LoadTra);
        m_lang = LanguageIndex.ReadOrChooseFromSystem(Store, Services.Platform);
        TextLocalize();
        CallLater(OpenAttWindow, AttWindowDelay);
    }

    public void BTN_LanguageChange()
    {
        m_lang = LanguageIndex.Next(m_lang);
        SaveKeys.Lang.Write(Store, m_lang);
        TextLocalize();
    }

    public void BTN_sendMail() => LinkOpener.Open(this, m_ScreenNotice, ContactLinks.Mail(Setting(ContactLinks.ContactEmailSetting)), "contact address", ContactLinks.ContactEmailSetting);

    public void BTN_Twitter() => LinkOpener.Open(this, m_ScreenNotice, ContactLinks.SocialPage(Setting(ContactLinks.SocialPageSetting)), "social page", ContactLinks.SocialPageSetting);

    /// <summary>Shows the loading image and loads the main scene a second later; a second call meanwhile changes nothing.</summary>
    public void PUB_GameStart()
    {
        if (_starting)
        {
            return;
        }

        _starting = true;
        Copy(m_SceneLoadImg, m_SceneLoadTra);
        CallLater(LateLoadScene, LoadDelay);
    }

    /// <summary>The platform's ad-tracking permission dialog; there is none here.</summary>
    public void BTN_ATTDialog() { }

    private void OpenAttWindow() { }

    private void TextLocalize()
    {
        int face = m_font.Length > m_lang ? m_font[m_lang] : m_lang;
        SetFace(m_GameTitleText, face);
        SetFace(m_GameSubTitleText, face);
        Set(m_GameTitleText, m_GameTitle);
        Set(m_GameSubTitleText, m_GameSubTitle);
        Set(m_GameStartText, m_GameStart);
        Set(m_ConfTitleText, m_ConfTitle);
        Set(m_LanguageText, m_Language);
        Set(m_StoryText, m_Story);
        Set(m_MailText, m_Mail);
        Localized?.Invoke(m_lang);
    }

    private void LateLoadScene() => Scene.LoadScene(SceneNames.MainScene);

    private void Copy(SceneObject? template, SceneObject? anchor)
    {
        if (template is not null && anchor is not null)
        {
            Scene.Instantiate(template, anchor.Position, anchor);
        }
    }

    private string? Setting(string name) => Services.Settings.GetValueOrDefault(name);

    private static void SetFace(Text? text, int face)
    {
        if (text is not null)
        {
            text.Language = face;
        }
    }

    private void Set(Text? text, LocalizedText table)
    {
        if (text is not null)
        {
            text.Content = table[m_lang];
        }
    }
}
