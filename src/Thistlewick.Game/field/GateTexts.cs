using System.Globalization;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>What a gate tells a hero whose tool is too weak for it: which tool, and from which level.</summary>
public static class GateTexts
{
    /// <summary>By <see cref="EVENT_TYPE"/>; "{0}" is the level the gate needs, written as the item bag writes levels.</summary>
    public static readonly LocalizedGrid NeedsLevel = new(
        ["斧がLV:{0}以上必要です", "ハンマーがLV:{0}以上必要です", "勇者の剣がLV:{0}以上必要です"],
        ["This needs the Axe at LV:{0} or more.", "This needs the Hammer at LV:{0} or more.", "This needs the Brave Sword at LV:{0} or more."],
        ["需要LV:{0}以上的斧头", "需要LV:{0}以上的锤子", "需要LV:{0}以上的勇者之剑"],
        ["LV:{0} 이상의 도끼가 필요합니다", "LV:{0} 이상의 망치가 필요합니다", "LV:{0} 이상의 용사의 검이 필요합니다"]);

    public static string TooWeak(EVENT_TYPE kind, int level, int language)
    {
        int entry = Math.Clamp((int)kind, 0, NeedsLevel.EntryCount - 1);
        string line = NeedsLevel[LanguageIndex.Safe(language), entry];
        return TextColor.Wrap(TextColor.Red, string.Format(CultureInfo.InvariantCulture, line, level));
    }
}
