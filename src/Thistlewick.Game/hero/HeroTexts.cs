/*
 * Supplies the log texts that MainPlayerController keeps in its fields and the collaborators index
 * with m_lang. Each text lists its languages in the same order, Japanese, English, Chinese,
 * Korean, because one index serves them all.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Hero;

/// <summary>The hero's own lines for the message log, in the four display languages.</summary>
internal static class HeroTexts
{
    public static LocalizedText LoginMes() => new(
        "<color=green>ログインしました</color>",
        "<color=green>I'm logged in.</color>",
        "<color=green>我已经登录了</color>",
        "<color=green>로그인했습니다</color>");

    /// <summary>
    /// Also logged after a retry, which heals through NomotionHealingHeart.
    /// </summary>
    public static LocalizedText HealMes() => new(
        "HPを回復しました!",
        "HP restored!",
        "HP已经恢复了!",
        "HP를 회복했습니다!");

    public static LocalizedText FireMes() => new(
        "スタミナを回復しました!",
        "Stamina restored!",
        "耐力得到了恢复!",
        "체력을 회복했습니다!");

    public static LocalizedText NotFireMes() => new(
        "<color=red>スタミナがありません!テントで休憩して回復しよう!</color>",
        "<color=red>I have no stamina!We'll take a break in the tent and recover.</color>",
        "<color=red>我没有耐力!在你的帐篷里休息一下，恢复一下体力!</color>",
        "<color=red>스태미너가 없습니다!텐트에서 휴식하고 회복하자!</color>");
}
