using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Links;

/// <summary>What the screen says when a mail, web or store link goes nowhere.</summary>
public static class LinkTexts
{
    public static readonly LocalizedText CouldNotOpen = new(
        "リンクを開けませんでした。ブラウザやメールアプリが見つかりません。",
        "The link could not be opened: no browser or mail app was found.",
        "无法打开链接：找不到浏览器或邮件应用。",
        "링크를 열 수 없습니다. 브라우저나 메일 앱을 찾을 수 없습니다.");

    public static readonly LocalizedText NotSetUp = new(
        "このリンクは設定されていません。",
        "This link is not set up in this copy of the game.",
        "此链接尚未设置。",
        "이 링크는 설정되어 있지 않습니다.");
}
