using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Config;

/// <summary>
/// The settings window's switch for how the picture fills the screen: sharp and full (off), or
/// by whole numbers only with bars around it (on), for players who want every pixel exactly
/// square. Like the touch controls it is the player's own host setting, not part of the save.
/// </summary>
public sealed class PictureScalingOption : Component
{
    public static readonly LocalizedText On = new("整数倍の拡大：オン", "Whole-number scaling: on", "整数倍缩放：开", "정수 배율: 켬");
    public static readonly LocalizedText Off = new("整数倍の拡大：オフ", "Whole-number scaling: off", "整数倍缩放：关", "정수 배율: 끔");

    public Text? m_Caption;

    private int _lang;

    public void BTN_ChangeScaling()
    {
        Services.Options.WholeNumberScaling = !Services.Options.WholeNumberScaling;
        ShowCaption();
    }

    protected override void OnCreate()
    {
        _lang = LanguageIndex.Read(Store);
        ShowCaption();
    }

    private void ShowCaption() => LanguageText.Set(m_Caption, Services.Options.WholeNumberScaling ? On[_lang] : Off[_lang], _lang);
}
