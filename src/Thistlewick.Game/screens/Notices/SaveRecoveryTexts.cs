/*
 * Builds the message the title's recovery banner shows, from the notice and a language index. For
 * picks a lead sentence by what happened to the save, fills in the backup's time, and adds a
 * second sentence when a damaged file was kept. It holds no state, so the banner can call it again
 * when the language changes.
 */
using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Screens.Notices;

/// <summary>What the title says after the save had to be repaired at start, in the four languages.</summary>
public static class SaveRecoveryTexts
{
    private const string TimeMark = "{time}";
    private const string NameMark = "{name}";

    private static readonly LocalizedText Restored = new(
        "セーブデータを読み込めませんでした。{time}のバックアップから復元しました。",
        "Your save could not be read; the backup of {time} was restored.",
        "无法读取存档，已从{time}的备份恢复。",
        "저장 데이터를 읽을 수 없어 {time}의 백업을 복원했습니다.");

    private static readonly LocalizedText RestoredMissing = new(
        "セーブデータが見つかりませんでした。{time}のバックアップから復元しました。",
        "Your save could not be found; the backup of {time} was restored.",
        "找不到存档，已从{time}的备份恢复。",
        "저장 데이터를 찾을 수 없어 {time}의 백업을 복원했습니다.");

    private static readonly LocalizedText StartedFresh = new(
        "セーブデータを読み込めず、使えるバックアップもないため、新しいセーブデータで始めます。",
        "Your save could not be read and no backup was usable; a new save was started.",
        "无法读取存档，也没有可用的备份，已开始新的存档。",
        "저장 데이터를 읽을 수 없고 사용할 수 있는 백업도 없어 새로 시작합니다.");

    private static readonly LocalizedText KeptAs = new(
        "壊れたファイルは{name}として残してあります。",
        "The damaged file is kept as {name}.",
        "损坏的文件已保存为{name}。",
        "손상된 파일은 다음 이름으로 보관되어 있습니다: {name}");

    public static string For(SaveRecoveryNotice notice, int language)
    {
        // Without a restore the lead is StartedFresh, whether or not a file was kept; after one, a
        // null KeptAs selects the "not found" wording.
        LocalizedText lead = !notice.Restored ? StartedFresh : notice.KeptAs is null ? RestoredMissing : Restored;
        // An unknown backup time prints as "?"; StartedFresh has no time mark, so it comes through
        // the replacement unchanged.
        string time = notice.BackupTakenAt?.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) ?? "?";
        string text = lead[language].Replace(TimeMark, time, StringComparison.Ordinal);
        if (notice.KeptAs is not null)
        {
            // Japanese and Chinese sentences follow each other without a space.
            string gap = LanguageIndex.Safe(language) is (int)LANGUAGE_TYPE.JP or (int)LANGUAGE_TYPE.CH ? string.Empty : " ";
            // Added after the time is filled in, so a file name containing "{time}" stays intact.
            text += gap + KeptAs[language].Replace(NameMark, notice.KeptAs, StringComparison.Ordinal);
        }

        return text;
    }
}
