using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Notices;

/// <summary>What the screen says while the save cannot be written, when it can again, and at quit while it still cannot.</summary>
internal static class SaveWriteTexts
{
    public static readonly LocalizedText Held = new(
        "セーブできません：ディスクがいっぱいか、書き込めません。書き込めるようになりしだい保存します。",
        "Cannot save: the disk is full or cannot be written. Your progress is kept and saved as soon as it can be.",
        "无法保存：磁盘已满或无法写入。进度已暂存，可以写入后立即保存。",
        "저장할 수 없습니다: 디스크가 가득 찼거나 쓸 수 없습니다. 진행 상황은 보관해 두었다가 쓸 수 있게 되면 바로 저장합니다.");

    public static readonly LocalizedText Saved = new(
        "セーブできました：保留していた進行をすべて保存しました。",
        "Saved: the progress held back has all been written.",
        "已保存：暂存的进度已全部写入。",
        "저장했습니다: 보관해 둔 진행 상황을 모두 저장했습니다.");

    public static readonly LocalizedText Quitting = new(
        "まだセーブできません：ディスクの空きを作ってください。終了する前にもう一度保存を試しています…",
        "Still cannot save: free some disk space. Trying once more before the game closes…",
        "仍无法保存：请腾出磁盘空间。关闭游戏前正在再次尝试保存…",
        "아직 저장할 수 없습니다: 디스크 공간을 확보해 주세요. 게임을 닫기 전에 다시 저장을 시도하는 중…");
}
