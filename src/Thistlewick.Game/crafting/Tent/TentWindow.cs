using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Crafting.Tent;

/// <summary>
/// The tent: a short rest that fills hearts and stamina, free and video-paid in turn (the turn
/// kept in "Movie"), and a rest for 20 wool that also makes every tree, rock and plant full.
/// </summary>
public sealed class TentWindow : Component
{
    public const string ToggleName = SceneNames.TentWindow;
    public const int WoolCost = 20;
    public const int FullStamina = 100;
    public const int FullHearts = 18;

    public Text? m_TitleText;
    public Text? m_ExpText;
    public Text? m_LitTitleText;
    public Text? m_LitExpText;
    public Text? m_LotTitleText;
    public Text? m_LotExpText;
    public SceneObject? m_FadeImg;
    public SceneObject? m_FadeTra;
    public AudioSource? m_audio;
    public AudioClip? m_SleepSound;

    /// <summary>The wool rest's gift to the farm; the scene builder wires it to the farm's regrowth.</summary>
    public Action? RegrowFarm;

    public WindowToggle? m_Wind;
    public int m_lang;
    public int m_have;
    public IHero? m_PLC;

    public LocalizedText m_title = TentTexts.Title;
    public LocalizedText m_exp = TentTexts.Exp;
    public LocalizedText m_litTitle = TentTexts.LitTitle;
    public LocalizedText m_litExpnoMovie = TentTexts.LitExpNoMovie;
    public LocalizedText m_litExp = TentTexts.LitExp;
    public LocalizedText m_lotTitle = TentTexts.LotTitle;
    public LocalizedText m_lotExp = TentTexts.LotExp;
    public LocalizedText m_woolOk = TentTexts.WoolOk;
    public LocalizedText m_woolNg = TentTexts.WoolNg;

    public bool m_movie;

    private static IntKey Wool => SaveKeys.Material(MATERIAL_TYPE.WOOL);

    protected override void OnCreate()
    {
        m_lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_title[m_lang], m_lang);
        LanguageText.Set(m_ExpText, m_exp[m_lang], m_lang);
        LanguageText.Set(m_LitTitleText, m_litTitle[m_lang], m_lang);
        LanguageText.Set(m_LotTitleText, m_lotTitle[m_lang], m_lang);
        m_movie = SaveKeys.Movie.Read(Store, 0) != 0;
    }

    /// <summary>Raised after every refresh of the texts, once the wool count is new; the wool rest's button looks pressable or not by it.</summary>
    public event Action? Refreshed;

    /// <summary>The wool held at the last refresh pays for the wool rest.</summary>
    public bool WoolBreakOk => m_have >= WoolCost;

    public void PUB_Open()
    {
        m_have = Wool.Read(Store, 0);
        string condition = m_have < WoolCost ? m_woolNg[m_lang] : m_woolOk[m_lang];
        LanguageText.Set(m_LotExpText, m_lotExp[m_lang] + condition + "(" + m_have.ToString(CultureInfo.InvariantCulture) + ")", m_lang);
        LanguageText.Set(m_LitExpText, m_movie ? m_litExp[m_lang] : m_litExpnoMovie[m_lang], m_lang);
        Refreshed?.Invoke();
    }

    public void BTN_HealMode()
    {
        if (SaveKeys.Movie.Read(Store, 0) != 0)
        {
            m_Wind?.TurnOn();
            return;
        }

        PUB_MovieBreak();
    }

    public void PUB_MovieBreak()
    {
        SaveKeys.Movie.Write(Store, m_movie ? 0 : 1);
        m_Wind?.TurnOff();
        Owner.Get<WindowToggle>()?.TurnOff();
        m_movie = !m_movie;
        Rest();
    }

    public void BTN_WoolBreak()
    {
        // The hero can walk (and shear) with the window open, so the count shown may be old:
        // pay from the count held now, and refuse silently if it no longer covers the rest.
        m_have = Wool.Read(Store, 0);
        if (m_have < WoolCost)
        {
            PUB_Open();
            return;
        }

        MakeFade();
        m_have -= WoolCost;
        Wool.Write(Store, m_have);
        RegrowFarm?.Invoke();
        Heal();
        PlaySleep();
        PUB_Open();
    }

    private void Rest()
    {
        MakeFade();
        Heal();
        PlaySleep();
        PUB_Open();
    }

    private void MakeFade()
    {
        if (m_FadeImg is not null && m_FadeTra is not null)
        {
            Scene.Instantiate(m_FadeImg, m_FadeTra.Position, m_FadeTra);
        }
    }

    private void Heal()
    {
        m_PLC?.PUB_NomotionHealingFire(FullStamina);
        m_PLC?.PUB_NomotionHealingHeart(FullHearts);
    }

    private void PlaySleep() => m_audio?.PlayOneShot(m_SleepSound);
}
