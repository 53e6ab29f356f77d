/*
 * Holds the text tables that SousaWindow, StatusWindow and ReviewWindow take as the starting
 * values of their fields. Each window reads the language index from the store and passes it with
 * the table to its text widgets. The strings stand in the order Japanese, English, Chinese,
 * Korean, so a swapped pair would show the wrong language.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Help;

/// <summary>The texts of the controls, status and review windows; headings in blue, as every help text.</summary>
public static class HelpTexts
{
    public static readonly LocalizedText SousaTitle = ScreenWords.Controls;

    /// <summary>
    /// Covers touch only. SousaWindow appends ControlsHelp.Lines to it, and each section there
    /// starts with two line breaks, so this text ends without one.
    /// </summary>
    public static readonly LocalizedText SousaMes = new(
        "<color=blue>移動</color>\n画面の左側をスライドします\n\n<color=blue>収穫・攻撃・調べる</color>\n画面の右側をタップします。",
        "<color=blue>Movement</color>\nScroll down the left side of the screen\n\n<color=blue>Harvest & attack & examine</color>\nTap the right side of the screen.",
        "<color=blue>移动</color>\n在屏幕左侧滑动\n\n<color=blue>收获、攻击、调查</color>\n点击屏幕右侧。",
        "<color=blue>이동</color>\n화면 왼쪽을 밀어서 움직입니다\n\n<color=blue>수확 · 공격 · 조사</color>\n화면 오른쪽을 탭합니다.");

    public static readonly LocalizedText StatusTitle = new("ステータスについて", "About Status", "关于状态", "상태에 대해");

    /// <summary>
    /// StatusWindow sets this only at creation, whereas the controls text is set again each time
    /// its window is enabled.
    /// </summary>
    public static readonly LocalizedText StatusMes = new(
        "<color=blue>炎ゲージ(スタミナ)</color>\n0になると移動しかできなくなります。\n\n<color=blue>HP(ハート)</color>\nなくなるとゲームオーバーです。",
        "<color=blue>Fire Gauge(stamina)</color>\nWhen it reaches 0, you can only move.\n\n<color=blue>HP(heart)</color>\nIf you run out, it's game over.",
        "<color=blue>火焰槽(耐力)</color>\n降到0时就只能移动。\n\n<color=blue>HP(心)</color>\n耗尽就会游戏结束。",
        "<color=blue>불꽃 게이지(체력)</color>\n0이 되면 이동만 할 수 있습니다.\n\n<color=blue>HP(하트)</color>\n모두 잃으면 게임 오버입니다.");

    public static readonly LocalizedText ReviewTitle = new("製作者からのお願い", "A Request from the Producer", "生产者的要求", "제작자의 부탁");

    public static readonly LocalizedText ReviewExp = new(
        "このゲームを遊んでくれてありがとう！\nよければレビューをお願いします！\n(高評価をもらえると元気が出ます。)",
        "Thanks for playing this game!\nI hope you get to review it!\n(I feel better when I get high ratings.)",
        "感谢你玩这款游戏！\n希望你能给它写个评价！\n(得到好评的话我会很开心。)",
        "이 게임을 플레이해 주셔서 감사합니다!\n리뷰를 남겨 주시면 좋겠습니다!\n(높은 평가를 받으면 힘이 납니다.)");

    /// <summary>
    /// Captions only: what an answer does is decided in ReviewWindow, so rewording one changes no
    /// behaviour.
    /// </summary>
    public static readonly LocalizedText Good = new("面白い!", "Good", "良好!", "재미");
    public static readonly LocalizedText Normal = new("ふつう", "Normal", "正常", "보통");
    public static readonly LocalizedText Bad = new("つまらない", "Bad", "坏的", "싫어");
}
