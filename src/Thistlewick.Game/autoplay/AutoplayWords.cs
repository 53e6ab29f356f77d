using Thistlewick.Game.Core;

namespace Thistlewick.Game.Autoplay;

/// <summary>What the autoplayer says on the screen while it plays in the window, in the four display languages.</summary>
public static class AutoplayWords
{
    /// <summary>Standing on the farm until something it needs has grown back: {0} what, {1} minutes and seconds.</summary>
    public static readonly LocalizedText WaitingForRegrowth = new(
        "{0}が再生するのを待っています（あと{1}）",
        "Waiting for the {0} to grow back ({1} left)",
        "正在等待{0}再生（还剩{1}）",
        "{0} 재생을 기다리는 중 (남은 시간 {1})");

    /// <summary>The wait's length when nothing wanted is growing at all (every giver stands behind a gate).</summary>
    public static readonly LocalizedText WaitingForRegrowthSoon = new(
        "素材の再生を待っています",
        "Waiting for the field to grow back",
        "正在等待材料再生",
        "소재 재생을 기다리는 중");

    /// <summary>The meat a cow gives, as the caption names it.</summary>
    public static readonly LocalizedText Cow = new("牛", "cows", "牛", "소");

    /// <summary>Where the hero was when the player took over: on the farm.</summary>
    public static readonly LocalizedText OnTheFarm = new("牧場で", "on the farm", "在牧场", "목장에서");

    /// <summary>On a floor of the dungeon beside the farm: {0} the floor.</summary>
    public static readonly LocalizedText OnADungeonFloor = new("ダンジョンの{0}階で", "on floor {0} of the dungeon", "在地下城第{0}层", "던전 {0}층에서");

    /// <summary>On a floor of the hidden dungeon: {0} the floor.</summary>
    public static readonly LocalizedText OnAHiddenFloor = new("裏ダンジョンの{0}階で", "on floor {0} of the hidden dungeon", "在隐藏地下城第{0}层", "숨겨진 던전 {0}층에서");

    public static readonly LocalizedText OnTheTitle = new("タイトル画面で", "on the title screen", "在标题画面", "타이틀 화면에서");
}
