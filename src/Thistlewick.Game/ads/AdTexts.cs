using System.Globalization;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Ads;

/// <summary>The ad manager's and the ad card's texts.</summary>
public static class AdTexts
{
    /// <summary>Shown when a show request finds no advertisement loaded.</summary>
    public static readonly LocalizedText LoadFaile = new(
        "広告の準備中です。\n時間を置いてからもう一度タップして下さい。",
        "The ad is being prepared.\nGive it some time and then tap again.",
        "我们正在准备一份广告。\n请给它一些时间并再次敲击。",
        "광고 준비 중입니다.\n시간을두고 다시 눌러주십시오.");

    /// <summary>The heading of the card the local provider's advertisements are drawn on.</summary>
    public static readonly LocalizedText CardTitle = new("広告", "Advertisement", "广告", "광고");

    /// <summary>The card's countdown; "{0}" is the whole seconds left before it can be closed.</summary>
    public static readonly LocalizedText SecondsLeft = new("あと{0}秒", "{0} sec left", "还剩{0}秒", "{0}초 남음");

    public static string Countdown(float secondsLeft, int language) =>
        string.Format(CultureInfo.InvariantCulture, SecondsLeft[language], (int)MathF.Ceiling(Math.Max(0f, secondsLeft)));
}
