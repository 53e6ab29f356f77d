/*
 * Supplies the tent's wording in Japanese, English, Chinese and Korean, in that order. TentWindow
 * and TentMovieChakeWindow take these as field defaults and pick one by language index. The wool
 * rest's description is only complete once TentWindow joins LotExp, WoolOk or WoolNg, and the held
 * count.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Tent;

/// <summary>The tent window's and its video confirmation's texts.</summary>
public static class TentTexts
{
    public static readonly LocalizedText Title = PlaceTexts.Tent;

    public static readonly LocalizedText Exp = new(
        "休憩することで、\n様々な効果が得られます。\n\nいつまで休憩しますか？？",
        "Taking a break can have a\nvariety of effects.\n\nHow long do you need a break?",
        "休息一下有很多好处。\n\n你需要休息多长时间？",
        "휴식하면 다양한 효과를 얻을 수 있습니다.\n\n언제 휴식 하시겠습니까?");

    public static readonly LocalizedText LitTitle = new("ちょっとだけ休憩する", "little break.", "休息片刻", "조금 휴식");

    /// <summary>
    /// Shown while m_movie is false, when the short rest is free; LitExp takes its place when it is
    /// true.
    /// </summary>
    public static readonly LocalizedText LitExpNoMovie = new(
        "HPとスタミナが全回復します", "HP and stamina will be fully restored.", "HP和耐力完全恢复。", "HP와 체력이 모두 회복합니다");

    public static readonly LocalizedText LitExp = new(
        "HPとスタミナが全回復します\n<color=blue>【条件】動画を視聴する</color>",
        "HP and stamina will be fully restored.\n<color=blue>【must】Watch the video</color>",
        "HP和耐力完全恢复。\n<color=blue>【条件】观看视频</color>",
        "HP와 체력이 모두 회복합니다\n<color=blue>【조건】 동영상을 시청하기</color>");

    public static readonly LocalizedText LotTitle = new("かな〜り休憩する", "lots of breaks", "多多休息", "많은 휴식");

    /// <summary>
    /// Ends in an open condition label, to which the wool price is appended directly.
    /// </summary>
    public static readonly LocalizedText LotExp = new(
        "資源が全て完全復活します。(動物は除く)\n<color=blue>【条件】</color>",
        "All resources will be fully restored.(excluding animals)\n<color=blue>【must】</color>",
        "所有资源将被完全恢复。(动物除外)\n<color=blue>【条件】</color>",
        "자원이 모두 완전 부활합니다.(동물 제외)\n<color=blue>【조건】</color>");

    /// <summary>
    /// Chosen from 20 wool upwards: holding 25 gives the blue price followed by "(25)". The 20 is
    /// typed into the text, so it must be changed together with TentWindow.WoolCost.
    /// </summary>
    public static readonly LocalizedText WoolOk = new(
        "<color=blue>羊毛 x 20</color>", "<color=blue>wool x 20</color>", "<color=blue>羊毛 x 20</color>", "<color=blue>양모 x 20</color>");

    /// <summary>
    /// Chosen below the cost: holding 7 gives the red price followed by "(7)".
    /// </summary>
    public static readonly LocalizedText WoolNg = new(
        "<color=red>羊毛 x 20</color>", "<color=red>wool x 20</color>", "<color=red>羊毛 x 20</color>", "<color=red>양모 x 20</color>");

    public static readonly LocalizedText MesStr = new(
        "今回の休憩は、\n動画広告が流れます。\n\n休憩してもよろしいですか？",
        "Video ads will be displayed!\n\nMay I take a break?",
        "显示了视频广告。\n\n我可以休息一下吗？",
        "동영상 광고가 표시됩니다.\n\n휴식을 취하시겠습니까?");

    public static readonly LocalizedText OkStr = new("はい", "OK", "认可", "확인");

    public static readonly LocalizedText NoStr = new("いいえ", "Cancel", "取消", "취소");
}
