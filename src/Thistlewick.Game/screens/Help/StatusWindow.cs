using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Help;

/// <summary>The status help: what the fire gauge and the hearts mean. Its texts are set once, at creation.</summary>
public sealed class StatusWindow : Component
{
    /// <summary>The toggle keeps the name the windows have always been opened by.</summary>
    public const string ToggleName = SceneNames.StatusWindow;

    public Text? m_TitleText;
    public Text? m_MesText;
    public LocalizedText m_title = HelpTexts.StatusTitle;
    public LocalizedText m_mes = HelpTexts.StatusMes;

    protected override void OnCreate()
    {
        int lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_title, lang);
        LanguageText.Set(m_MesText, m_mes, lang);
    }
}
