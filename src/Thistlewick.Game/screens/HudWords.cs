using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens;

/// <summary>The short captions of the HUD buttons and the volume sliders, in the four display languages.</summary>
public static class HudWords
{
    /// <summary>The HUD button that opens the settings.</summary>
    public static readonly LocalizedText Settings = new("設定", "SET", "设置", "설정");

    /// <summary>The HUD button that opens the message log.</summary>
    public static readonly LocalizedText Log = new("ログ", "LOG", "日志", "로그");

    /// <summary>The music volume slider.</summary>
    public static readonly LocalizedText Music = new("BGM", "Music", "音乐", "음악");

    /// <summary>The sound effects volume slider.</summary>
    public static readonly LocalizedText Sound = new("効果音", "Sound", "音效", "효과음");
}
