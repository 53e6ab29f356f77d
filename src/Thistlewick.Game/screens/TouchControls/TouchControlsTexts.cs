using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.TouchControls;

/// <summary>The settings button of the touch controls: it names how they show now.</summary>
public static class TouchControlsTexts
{
    public static readonly LocalizedText Auto = new("タッチ操作：自動", "Touch controls: auto", "触控按钮：自动", "터치 조작: 자동");

    public static readonly LocalizedText Always = new("タッチ操作：常に表示", "Touch controls: always", "触控按钮：始终显示", "터치 조작: 항상 표시");
}
