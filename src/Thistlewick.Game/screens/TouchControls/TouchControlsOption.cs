using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.TouchControls;

/// <summary>
/// The settings window's switch between touch controls that fade while keys or a pad are used
/// and touch controls always in view. The choice is the player's own host setting, kept beside
/// the window mode, not in the game's save.
/// </summary>
public sealed class TouchControlsOption : Component
{
    public Text? m_Caption;

    private int _lang;

    public bool AlwaysShow => Services.Options.AlwaysShowTouchControls;

    public void BTN_ChangeTouchControls()
    {
        Services.Options.AlwaysShowTouchControls = !AlwaysShow;
        ShowCaption();
    }

    protected override void OnCreate()
    {
        _lang = LanguageIndex.Read(Store);
        ShowCaption();
    }

    private void ShowCaption() => LanguageText.Set(m_Caption, AlwaysShow ? TouchControlsTexts.Always[_lang] : TouchControlsTexts.Auto[_lang], _lang);
}
