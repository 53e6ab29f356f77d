/*
 * Names the pictures the hero is drawn with: single sprites come from SpriteNames, while animation
 * frames are lists built by Frames. The lists are filled once, when the class is first
 * initialised, and then shared by their readers.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>The art the hero is drawn with, by atlas name.</summary>
public static class HeroRigSprites
{
    public const string ToolKnife = SpriteNames.ToolKnife;
    public const string ToolAxe = SpriteNames.ToolAxe;
    public const string ToolHammer = SpriteNames.ToolHammer;
    public const string ToolSword = SpriteNames.ToolSword;
    public const string Mantle = SpriteNames.HeroMant;
    public const string Mask = SpriteNames.HeroMask;

    public static IReadOnlyList<string> Idle { get; } = Frames("hero_idle", 2);
    public static IReadOnlyList<string> Walk { get; } = Frames("hero_walk", 4);
    public static IReadOnlyList<string> Attack { get; } = Frames("hero_attack", 4);
    public static IReadOnlyList<string> Cut { get; } = Frames("hero_cut", 4);
    public static IReadOnlyList<string> Brake { get; } = Frames("hero_brake", 4);
    public static IReadOnlyList<string> Farm { get; } = Frames("hero_farm", 4);
    public static IReadOnlyList<string> Tired { get; } = Frames("hero_tired", 4);
    public static IReadOnlyList<string> Eat { get; } = Frames("hero_eat", 4);
    public static IReadOnlyList<string> Die { get; } = Frames("hero_die", 4);
    /// <summary>
    /// HeroRigEffects places its end event by this list's count, so changing the number of frames
    /// moves the event too.
    /// </summary>
    public static IReadOnlyList<string> Sweat { get; } = Frames("fx_sweat", 4);

    /// <summary>
    /// Numbers frames from zero: "hero_idle" with 2 gives "hero_idle_0" and "hero_idle_1". The
    /// atlas must hold those exact names.
    /// </summary>
    private static string[] Frames(string stem, int count) =>
        Enumerable.Range(0, count).Select(i => stem + "_" + i).ToArray();
}
