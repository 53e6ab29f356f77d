namespace Thistlewick.Game.Hero;

/// <summary>What the mail level does to hearts: more containers, a higher limit, and at 7 and above softer hits.</summary>
public static class HeartRules
{
    public const int BaseContainers = 3;
    public const int StartHalfHearts = 6;
    public const int MostHalfHearts = 16;

    /// <summary>
    /// Half-hearts the hero can hold: 6 + 2 per mail level, at most 16. A damaged negative mail
    /// level still leaves the starting three hearts, so the hero can always be healed and killed.
    /// </summary>
    public static int Limit(int mailLevel) => Math.Clamp(StartHalfHearts + (2 * mailLevel), StartHalfHearts, MostHalfHearts);

    public static bool ContainerShown(int index, int mailLevel) => index < BaseContainers || index - BaseContainers < mailLevel;

    /// <summary>A monster's hit after the mail: from level 7 each level takes one more off, never below 0.</summary>
    public static int Reduce(int damege, int mailLevel) => mailLevel >= 7 ? Math.Max(0, damege + 6 - mailLevel) : damege;
}
