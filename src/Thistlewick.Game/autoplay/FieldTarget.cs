using System.Globalization;
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>A tree, rock or plant on the field, as the player sees it: where it stands, whether it is full grown, what it gives.</summary>
public sealed record FieldTarget(FieldNodeController Node, MATERIAL_TYPE Gives, TOOL_TYPE? Needs) : IHarvestTarget
{
    public Vector2 Position => Node.Owner.Position;

    public bool IsFull => Node.Owner.ActiveInHierarchy && Node.Growth is { IsFull: true };

    public bool IsTaken => !IsFull;

    public float Reach => 1.6f;

    /// <summary>Trees and rocks stand in the way; plants are walked over.</summary>
    public bool BlocksWalking => Needs is not null;

    /// <summary>Where the hero stands to take it: the plants (no tool) in the field; any other tool throws rather than sending him there.</summary>
    public string Zone => Needs switch
    {
        TOOL_TYPE.AXE => SceneNames.TreeAreaTag,
        TOOL_TYPE.HAMMER => SceneNames.RockAreaTag,
        null => SceneNames.FarmAreaTag,
        _ => throw new InvalidOperationException($"No zone is known for a node taken with the {Needs}."),
    };

    public int HitPointsLeft => Node is HitPointNodeController hp ? hp.m_HP : 1;

    public string Name => $"{Node.Owner.Name} ({Gives}) at ({Position.X:0.0}, {Position.Y:0.0})";

    /// <summary>Every tree, rock and plant of the scene; animals are hunted (<see cref="AnimalTarget"/>).</summary>
    public static IReadOnlyList<FieldTarget> All(Scene scene) =>
        scene.ComponentsOf<FieldNodeController>().Select(From).OfType<FieldTarget>().ToList();

    private static FieldTarget? From(FieldNodeController node)
    {
        TOOL_TYPE? needs = node switch
        {
            TreeController => TOOL_TYPE.AXE,
            RockController => TOOL_TYPE.HAMMER,
            PlantController => null,
            _ => (TOOL_TYPE?)TOOL_TYPE.NUM,
        };
        if (needs == TOOL_TYPE.NUM || MaterialOf(node.m_GetSaveKey) is not { } gives)
        {
            return null;
        }

        return new FieldTarget(node, gives, needs);
    }

    /// <summary>Material count keys are "Mat" and the material's number.</summary>
    private static MATERIAL_TYPE? MaterialOf(string countKey) =>
        countKey.StartsWith(SaveKeys.MaterialPrefix, StringComparison.Ordinal)
        && int.TryParse(countKey.AsSpan(SaveKeys.MaterialPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
        && n >= 0 && n < (int)MATERIAL_TYPE.NUM
            ? (MATERIAL_TYPE)n
            : null;
}
