using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Links;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens.Story;

/// <summary>
/// The ending: five typed pages, then the end screen on a fixed timeline — end music and an
/// 8 s fade to the end picture at once, the end text at 9 s, the credits fading in from 10.5 s
/// to 14.5 s — which stays until the title button is used. The end screen is a window of its
/// own, so it stays up when the page window switches itself off after the last page.
/// </summary>
public sealed partial class EndingWindow() : TypewriterWindow(StoryPages.Ending)
{
    public const string ToggleName = SceneNames.EndingWindow;
    public const float FadeSeconds = 8f;
    public const float FinTextDelay = 9f;
    public const float CreditDelay = 1.5f;
    public const float CreditFadeSeconds = 4f;
    public const float LoadDelay = 1f;

    public AudioClip? m_EndBGM;
    public AudioSource? m_audio;
    public SceneObject? m_FinView;
    public SceneObject? m_FinText;
    public SceneObject? m_EndView;

    public Text? m_CleditText;
    public Text? m_BGMTitleText;
    public Text? m_AssetTitleText;
    public Text? m_MeTitleText;
    public Text? m_MeExpText;
    public Text? m_TitleText;

    public SceneObject? m_LoadImg;
    public SceneObject? m_LoadTra;

    /// <summary>The notice at the bottom of the screen, which says when a link cannot be opened; handed over by the scene builder.</summary>
    public INotice? m_ScreenNotice;

    private bool _leaving;

    public override void PUB_Open()
    {
        base.PUB_Open();
        SetCaptions();
    }

    public override void PUB_Close()
    {
        ShowEndScreen();
        m_StoryOn = false;
        HidePages();
        if (m_audio is not null)
        {
            m_audio.Stop();
            m_audio.Clip = m_EndBGM;
            m_audio.Play();
        }

        if (m_FinView?.Get<Image>() is { } picture)
        {
            picture.Colour = picture.Colour.WithAlpha(0f);
            Runtime.Tweens.Tweening.To(this, picture, static p => p.Colour.A, static (p, a) => p.Colour = p.Colour.WithAlpha(a), 1f, FadeSeconds);
        }

        CallLater(DelayFinText, FinTextDelay);
    }

    /// <summary>Opens the producer's social page; a missing or unusable setting opens nothing.</summary>
    public void BTN_Twitter()
    {
        string? url = ContactLinks.SocialPage(Services.Settings.GetValueOrDefault(ContactLinks.SocialPageSetting));
        LinkOpener.Open(this, m_ScreenNotice, url, "social page", ContactLinks.SocialPageSetting);
    }

    /// <summary>Covers the screen with the loading image and loads the title a second later; a second press changes nothing.</summary>
    public void BTN_Title()
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        if (m_LoadImg is not null && m_LoadTra is not null)
        {
            Scene.Instantiate(m_LoadImg, m_LoadTra.Position, m_LoadTra).SetActive(true);
        }

        CallLater(LateLoadScene, LoadDelay);
    }

    /// <summary>The end screen is a window of its own, so it goes on the stack above everything and the keys go to it alone.</summary>
    private void ShowEndScreen()
    {
        if (m_FinView?.Get<WindowToggle>() is { } toggle)
        {
            toggle.TurnOn();
        }
        else
        {
            m_FinView?.SetActive(true);
        }
    }

    private void DelayFinText()
    {
        m_FinText?.SetActive(true);
        CallLater(DelayCledit, CreditDelay);
    }

    private void DelayCledit()
    {
        if (m_EndView is null)
        {
            return;
        }

        m_EndView.SetActive(true);
        if (m_EndView.Get<CanvasGroup>() is { } group)
        {
            Runtime.Tweens.Tweening.To(this, group, static g => g.Alpha, static (g, a) => g.Alpha = a, 1f, CreditFadeSeconds);
        }
    }

    private void LateLoadScene() => Scene.LoadScene(SceneNames.TitleScene);
}
