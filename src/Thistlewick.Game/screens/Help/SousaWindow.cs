using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Help;

/// <summary>
/// The controls help: how to walk and how to act, by touch and, where the host has them, by the
/// keys and pad buttons bound now. Its texts are set each time it opens, so a key rebound in the
/// options window shows in the help at once.
/// </summary>
public sealed class SousaWindow : Component
{
    public const string ToggleName = SceneNames.SousaWindow;

    public Text? m_TitleText;
    public Text? m_MesText;
    public LocalizedText m_title = HelpTexts.SousaTitle;
    public LocalizedText m_mes = HelpTexts.SousaMes;

    protected override void OnCreate() => SetTexts();

    protected override void OnEnable() => SetTexts();

    private void SetTexts()
    {
        int lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_title, lang);
        LanguageText.Set(m_MesText, m_mes, lang);
        if (m_MesText is not null)
        {
            m_MesText.Content += ControlsHelp.Lines(Services.CurrentControls(), lang);
        }
    }
}
