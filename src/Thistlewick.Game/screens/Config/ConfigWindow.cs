using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Config;

/// <summary>
/// The in-game settings window: music and effect volumes that follow their sliders while the
/// window is open and are stored when it closes, the log button whose caption says what it will
/// do, the captions of the controls-help and story buttons, and the way back to the title.
/// </summary>
public sealed partial class ConfigWindow : Component
{
    public const string ToggleName = SceneNames.ConfigWindow;

    /// <summary>The window is open: the volumes follow the sliders.</summary>
    public bool m_ChackSound;
    public int m_lang;

    public AudioSource? m_BGM;
    public AudioSource? m_SE;
    public AudioSource? m_ClickSE;
    public AudioSource? m_StepSE;
    public Slider? m_BGMSl;
    public Slider? m_SESl;

    public SceneObject? m_LoadImg;
    public SceneObject? m_LoadTra;

    public Text? m_Title;
    public Text? m_LogBtn;
    public Text? m_SetumeiBtn;
    public Text? m_TitleBtn;
    public Text? m_StoryBtn;

    /// <summary>The caption of the button to the options window.</summary>
    public Text? m_OptionsBtn;

    public LogWindow? m_LOG;

    public LocalizedText m_title = ConfigWindowTexts.Title();
    public LocalizedText m_logon = ConfigWindowTexts.LogOn();
    public LocalizedText m_logoff = ConfigWindowTexts.LogOff();
    public LocalizedText m_setumeibtn = ConfigWindowTexts.SetumeiButton();
    public LocalizedText m_titlebtn = ConfigWindowTexts.TitleButton();
    public LocalizedText m_storybtn = ConfigWindowTexts.StoryButton();

    /// <summary>Working copy of the log's shown state, picking the log button's caption.</summary>
    public bool m_logMode;

    private readonly TitleDeparture _departure = new();

    protected override void OnCreate()
    {
        m_lang = LanguageIndex.Read(Store);
        ApplyStoredVolumes();
        LanguageText.Set(m_Title, m_title[m_lang], m_lang);
        LanguageText.Set(m_SetumeiBtn, m_setumeibtn[m_lang], m_lang);
        LanguageText.Set(m_TitleBtn, m_titlebtn[m_lang], m_lang);
        LanguageText.Set(m_StoryBtn, m_storybtn[m_lang], m_lang);
        LanguageText.Set(m_OptionsBtn, OptionsWindowTexts.Title[m_lang], m_lang);
    }

    public void PUB_Open()
    {
        m_ChackSound = true;
        m_logMode = m_LOG?.m_logMode ?? false;
        PUB_ChangeLog();
    }

    public void PUB_Close()
    {
        m_ChackSound = false;
        StoreVolumes();
    }

    /// <summary>Names what the log button will do, then expects the log to be switched.</summary>
    public void PUB_ChangeLog()
    {
        LanguageText.Set(m_LogBtn, m_logMode ? m_logoff[m_lang] : m_logon[m_lang], m_lang);
        m_logMode = !m_logMode;
    }

    /// <summary>
    /// The log was shown or hidden, by this window's button or any other way (its own close
    /// button, the back key): the caption follows the log as it really is.
    /// </summary>
    public void PUB_FollowLog()
    {
        if (!m_ChackSound)
        {
            return;
        }

        m_logMode = m_LOG?.m_logMode ?? false;
        PUB_ChangeLog();
    }

    public void BTN_Title() => _departure.Begin(this, m_LoadImg, m_LoadTra, LateLoadScene);

    public void LateLoadScene() => TitleDeparture.Load(this);

    protected override void OnPhysicsStep(float dt)
    {
        if (m_ChackSound)
        {
            FollowSliders();
        }
    }
}
