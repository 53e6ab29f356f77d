namespace Thistlewick.Game.Core;

/// <summary>
/// Every name by which one part of a scene finds another: tags, object names, window toggles,
/// scene names and sound sources. Nothing outside this class spells one, so a renamed object
/// cannot silently leave a lookup that finds nothing. Components keep their documented constants
/// (a window's <c>ToggleName</c>, say) as references to these.
/// </summary>
public static partial class SceneNames
{
    /// <summary>The scene the game opens on, and the one the ending returns to.</summary>
    public const string TitleScene = "Title";

    /// <summary>The farm and the dungeon.</summary>
    public const string MainScene = "Main";

    public const string MusicSource = "GameBGM";
    public const string EffectSource = "ActionSE";
    public const string FootstepSource = "Footsteps";
    public const string ClickSource = "ClickSE";
}
