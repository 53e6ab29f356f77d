/*
 * Holds the fixed texts the host shows around start-up and shutdown, and fills in their single
 * placeholder. Each text lists its strings as Japanese, English, Chinese, Korean, and that order
 * must be kept in new entries. HostSpeech calls Say only for players whose language is not
 * English; the English line comes from its caller. Launcher therefore builds its own English for
 * lost changes, folders and the window, and a change of meaning here has to be repeated there.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// What the host tells the player before the title exists (the save is held or unusable, the
/// folders or the window cannot be made, no font), in the four display languages. "{0}" is a
/// path or a command the player needs, written as it is. The Korean lines are phrased so no
/// particle follows a path.
/// </summary>
internal static class HostMessages
{
    public static readonly LocalizedText CannotStart = new(
        "Thistlewick を起動できません",
        "Thistlewick cannot start",
        "Thistlewick 无法启动",
        "Thistlewick: 시작할 수 없습니다");

    /// <summary>
    /// Launcher passes this as the heading when a run ends with lost changes, since the game did
    /// start.
    /// </summary>
    public static readonly LocalizedText CouldNotSave = new(
        "Thistlewick の進行を保存できませんでした",
        "Thistlewick could not save",
        "Thistlewick 无法保存进度",
        "Thistlewick: 저장하지 못했습니다");

    /// <summary>
    /// The detail is the save's path. Launcher's own English also gives the number of lost changes,
    /// which these texts leave out.
    /// </summary>
    public static readonly LocalizedText ChangesLost = new(
        "ディスクがいっぱいか書き込めないため、今回のプレイの変更の一部を保存できませんでした。次に起動する前にディスクの空きを作ってください。\n{0}",
        "Some changes of this run could not be saved to {0}: the disk is full or cannot be written. Free some disk space before the next start.",
        "磁盘已满或无法写入，本次游玩的部分更改未能保存。下次启动前请腾出磁盘空间。\n{0}",
        "디스크가 가득 찼거나 쓸 수 없어 이번 플레이의 일부 변경 사항을 저장하지 못했습니다. 다음에 시작하기 전에 디스크 공간을 확보하세요.\n{0}");

    /// <summary>
    /// Chosen by HostSpeech.SaveProblem only for the Locked status, where closing the other program
    /// is the cure.
    /// </summary>
    public static readonly LocalizedText SaveInUse = new(
        "セーブファイルは別のプログラム（おそらく起動中のもう一つの Thistlewick）が使用中です。そちらを閉じてから、もう一度起動してください。\n{0}",
        "The save file {0} is in use by another program, most likely another copy of Thistlewick. Close it and start the game again.",
        "存档文件正被另一个程序使用（很可能是另一个正在运行的 Thistlewick）。请关闭它，然后重新启动游戏。\n{0}",
        "다른 프로그램(아마 실행 중인 다른 Thistlewick)이 저장 파일을 사용하고 있습니다. 그 프로그램을 닫고 게임을 다시 시작하세요.\n{0}");

    /// <summary>
    /// Covers each status other than Locked that leaves the game without a store.
    /// </summary>
    public static readonly LocalizedText SaveUnusable = new(
        "セーブファイルを使えないため、ゲームを始められません。書き込めるようにするか、--data-dir で別のフォルダを指定して起動してください。\n{0}",
        "The save file {0} cannot be used, so the game cannot start. Make it writable, or start the game with --data-dir pointing to another folder.",
        "无法使用存档文件，游戏无法开始。请让它可写，或用 --data-dir 指定另一个文件夹后启动游戏。\n{0}",
        "저장 파일을 사용할 수 없어 게임을 시작할 수 없습니다. 쓰기 가능하게 하거나 --data-dir 옵션으로 다른 폴더를 지정해 시작하세요.\n{0}");

    /// <summary>
    /// Launcher fills in the data folder here, while its English line names the cause, such as a
    /// file standing where a folder should be.
    /// </summary>
    public static readonly LocalizedText FoldersUnusable = new(
        "ゲームのフォルダを作れません。--data-dir DIR で書き込めるフォルダを指定して起動してください。\n{0}",
        "The game's folders cannot be created ({0}); start with --data-dir DIR pointing to a writable folder.",
        "无法创建游戏的文件夹。请用 --data-dir DIR 指定一个可写的文件夹后启动。\n{0}",
        "게임 폴더를 만들 수 없습니다. --data-dir DIR 옵션으로 쓰기 가능한 폴더를 지정해 시작하세요.\n{0}");

    public static readonly LocalizedText NoWindow = new(
        "ウィンドウを開けませんでした。デスクトップで起動するか、xvfb-run または SDL_VIDEODRIVER=offscreen で起動してください。",
        "No window could be opened. Start it on a desktop, under xvfb-run, or with SDL_VIDEODRIVER=offscreen.",
        "无法打开窗口。请在桌面环境中启动，或使用 xvfb-run 或 SDL_VIDEODRIVER=offscreen 启动。",
        "창을 열 수 없습니다. 데스크톱에서 실행하거나 xvfb-run 또는 SDL_VIDEODRIVER=offscreen 설정으로 실행하세요.");

    public static readonly LocalizedText NoSound = new(
        "サウンドデバイスが見つからないため、音なしで遊びます。システムのサウンド設定を確認するか、--mute を付けて起動してください。",
        "No sound device was found; the game runs without sound. Check the system's sound settings, or start with --mute.",
        "找不到声音设备，游戏将在无声状态下运行。请检查系统的声音设置，或加上 --mute 启动。",
        "사운드 장치가 없어 소리 없이 실행됩니다. 시스템의 사운드 설정을 확인하거나 --mute 옵션으로 시작하세요.");

    /// <summary>
    /// Used when there is no font at all. The placeholder takes a whole sentence, one of the two
    /// install hints below, already filled in by its own call to Say.
    /// </summary>
    public static readonly LocalizedText NoFont = new(
        "使えるフォントが見つからないため、文字は表示されません。{0}",
        "No usable font was found, so text is not drawn; {0}",
        "找不到可用的字体，文字将不会显示。{0}",
        "사용할 수 있는 글꼴이 없어 글자가 표시되지 않습니다. {0}");

    public static readonly LocalizedText NoCjkFont = new(
        "Noto Sans CJK フォントが見つかりません。日本語・中国語・韓国語の文字が四角で表示されることがあります。{0}",
        "No Noto Sans CJK font was found: Japanese, Chinese and Korean text may show boxes; {0}",
        "找不到 Noto Sans CJK 字体，中文、日文和韩文可能显示为方框。{0}",
        "Noto Sans CJK 글꼴이 없습니다. 한국어, 일본어, 중국어 글자가 네모로 보일 수 있습니다. {0}");

    /// <summary>How to get the font on Linux; "{0}" is the command.</summary>
    public static readonly LocalizedText InstallFontLinux = new(
        "次のコマンドでインストールしてください：{0}",
        "install it with: {0}",
        "请用以下命令安装：{0}",
        "다음 명령으로 설치하세요: {0}");

    /// <summary>How to get the font elsewhere; "{0}" is the font's file name.</summary>
    public static readonly LocalizedText InstallFontFile = new(
        "ゲームのダウンロードに入っている {0} を、ゲームの隣の fonts フォルダに置いてください。",
        "put {0} (from the game's download) in the fonts folder beside the game",
        "请把游戏下载包中的 {0} 放进游戏旁边的 fonts 文件夹。",
        "게임 다운로드에 들어 있는 다음 파일을 게임 옆의 fonts 폴더에 넣으세요: {0}");

    /// <summary>
    /// Plain replacement instead of string.Format, so braces in a path or command cannot break the
    /// text. A text without a placeholder comes back unchanged, and an omitted detail removes the
    /// placeholder. The language must be a valid index; HostSpeech passes its own through
    /// LanguageIndex.Safe first.
    /// </summary>
    public static string Say(LocalizedText text, int language, string detail = "") =>
        text[language].Replace("{0}", detail, StringComparison.Ordinal);
}
