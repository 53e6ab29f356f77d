namespace Thistlewick.Desktop.Text;

/// <summary>A font file a system usually has, and the family inside it the game wants.</summary>
public sealed record SystemFontCandidate(string FileName, string Family);

/// <summary>
/// The fonts Windows and macOS ship for each of the game's faces, best first. Segoe UI has no
/// kana, Han or Hangul, but with it a Windows machine without East Asian fonts still shows the
/// English text.
/// </summary>
public static class SystemFontCandidates
{
    public const string Japanese = "Noto Sans CJK JP";
    public const string SimplifiedChinese = "Noto Sans CJK SC";
    public const string Korean = "Noto Sans CJK KR";

    private static readonly SystemFontCandidate SegoeUi = new("segoeui.ttf", "Segoe UI");

    /// <summary>The candidates for one of the game's families, or none for a family it does not know.</summary>
    public static IReadOnlyList<SystemFontCandidate> For(FontPlatform platform, string family) => (platform, family) switch
    {
        (FontPlatform.Windows, Japanese) => [new("YuGothR.ttc", "Yu Gothic"), new("YuGothM.ttc", "Yu Gothic"), new("meiryo.ttc", "Meiryo"), SegoeUi],
        (FontPlatform.Windows, SimplifiedChinese) => [new("msyh.ttc", "Microsoft YaHei"), new("msyh.ttf", "Microsoft YaHei"), SegoeUi],
        (FontPlatform.Windows, Korean) => [new("malgun.ttf", "Malgun Gothic"), SegoeUi],
        (FontPlatform.MacOS, Japanese) => [new("ヒラギノ角ゴシック W3.ttc", "Hiragino Sans")],
        (FontPlatform.MacOS, SimplifiedChinese) => [new("PingFang.ttc", "PingFang SC"), new("Hiragino Sans GB.ttc", "Hiragino Sans GB")],
        (FontPlatform.MacOS, Korean) => [new("AppleSDGothicNeo.ttc", "Apple SD Gothic Neo")],
        _ => [],
    };
}
