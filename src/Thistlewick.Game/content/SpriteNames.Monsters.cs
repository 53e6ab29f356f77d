using System.Globalization;

namespace Thistlewick.Game.Content;

/// <summary>
/// The dungeon's monsters, drawn facing left. Every kind of the monster table has frames
/// NAME_STATE_N for the clips it lists; the first idle frame stands for the kind.
/// </summary>
public static partial class SpriteNames
{
    public const string SlimeIdle0 = "slime_idle_0";
    public const string BatIdle0 = "bat_idle_0";
    public const string GoblinIdle0 = "goblin_idle_0";
    public const string SkeletonIdle0 = "skeleton_idle_0";
    public const string GhostIdle0 = "ghost_idle_0";
    public const string GolemIdle0 = "golem_idle_0";
    public const string DarkKnightIdle0 = "dark_knight_idle_0";
    public const string DemonKingIdle0 = "demon_king_idle_0";

    /// <summary>One frame of a monster's clip, for example ("slime", "attack", 1) gives "slime_attack_1".</summary>
    public static string MonsterFrame(string kind, string state, int frame) =>
        kind + "_" + state + "_" + frame.ToString(CultureInfo.InvariantCulture);
}
