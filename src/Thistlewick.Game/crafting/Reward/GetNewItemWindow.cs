using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Crafting.Reward;

/// <summary>
/// Announces a wearable reward: the mantle after the ending, the mask after the hidden
/// dungeon. Opening is what grants it — the ownership key is written before anything shows —
/// but it is not put on here; the item bag does that. Confirming the mask sends the hero home.
/// </summary>
public sealed partial class GetNewItemWindow : Component, IMantleReward, IMaskReward
{
    public const string ToggleName = SceneNames.RewardWindow;
    public const int MantMode = 0;
    public const int MaskMode = 1;

    public Text? m_Title;
    public Text? m_NameText;
    public Text? m_Exp;
    public Text? m_Ok;
    public Image? m_Img;
    public string[] m_sprites = [];

    public int m_lang;
    public int m_mode;
    public IHero? m_PLC;

    public void PUB_OpenGetMant() => Grant(SaveKeys.Mant, MantMode);

    public void PUB_OpenGetMask() => Grant(SaveKeys.Mask, MaskMode);

    public void BTN_Ok()
    {
        ToggleKit.For(Scene).TurnOff(ToggleName);
        if (m_mode == MaskMode)
        {
            m_PLC?.PUB_Retry();
        }
    }

    protected override void OnCreate()
    {
        m_lang = LanguageIndex.Read(Store);
    }

    private void Grant(IntKey owned, int mode)
    {
        owned.Write(Store, 1);
        m_mode = mode;
        Set(m_Title, m_title[m_lang]);
        Set(m_NameText, m_name[m_lang, mode]);
        Set(m_Exp, m_exp[m_lang, mode]);
        Set(m_Ok, m_ok[m_lang]);
        if (m_Img is not null && mode < m_sprites.Length)
        {
            m_Img.Sprite = m_sprites[mode];
        }

        ToggleKit.For(Scene).TurnOn(ToggleName);
    }

    private void Set(Text? widget, string text) => LanguageText.Set(widget, text, m_lang);
}
