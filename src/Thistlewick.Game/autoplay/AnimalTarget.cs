/*
 * Presents a pasture animal as a harvest target; its properties read the controller on each
 * access, so a target kept for a while still gives the current position and hit points.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>A sheep (wool) or a cow (fresh meat) in the pasture, hunted with the knife.</summary>
public sealed record AnimalTarget(AnimalController Animal) : IHarvestTarget
{
    public FieldNodeController Node => Animal;

    public bool IsSheep => Animal.m_AnimalType == ANIMAL_TYPE.SHEEP;

    public Vector2 Position => Animal.Owner.Position;

    /// <summary>
    /// An inactive owner or a null Growth counts as not full, and so as taken.
    /// </summary>
    public bool IsFull => Animal.Owner.ActiveInHierarchy && Animal.Growth is { IsFull: true };

    public bool IsTaken => !IsFull;

    public float Reach => 1.6f;

    public TOOL_TYPE? Needs => TOOL_TYPE.NIFE;

    public string Zone => SceneNames.HuntAreaTag;

    public int HitPointsLeft => Animal.m_HP;

    public string Name => $"{Animal.Owner.Name} ({(IsSheep ? "wool" : "fresh meat")}) at ({Position.X:0.0}, {Position.Y:0.0})";

    /// <summary>
    /// Each call builds new targets, but record equality compares Animal, so two targets for one
    /// controller are equal.
    /// </summary>
    public static IReadOnlyList<AnimalTarget> All(Scene scene) =>
        [.. scene.ComponentsOf<AnimalController>().Select(a => new AnimalTarget(a))];
}
