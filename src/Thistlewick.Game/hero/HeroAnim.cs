namespace Thistlewick.Game.Hero;

/// <summary>The bool flags of the hero's animation state machine.</summary>
public static class HeroAnim
{
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Cut = "cut";
    public const string Brake = "brake";
    public const string Farm = "farm";
    public const string Tired = "tired";
    public const string Eat = "eat";
    public const string Die = "die";

    /// <summary>Every flag, in the order the rig declares them.</summary>
    public static IReadOnlyList<string> All { get; } = [Move, Attack, Cut, Brake, Farm, Tired, Eat, Die];
}
