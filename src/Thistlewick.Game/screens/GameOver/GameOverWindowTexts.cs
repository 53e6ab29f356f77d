using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.GameOver;

/// <summary>The game over window's two button captions, in the four display languages.</summary>
internal static class GameOverWindowTexts
{
    public static LocalizedText Title() => ScreenWords.BackToTitle;

    public static LocalizedText Retry() => new("リトライ", "Retry", "重试", "재시도");
}
