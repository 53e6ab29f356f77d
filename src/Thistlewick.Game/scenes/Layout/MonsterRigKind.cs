using Thistlewick.Game.Core;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// One kind of monster from the monster table: its numbers, its picture size and the clips drawn
/// for it (state name to frame count). The floors it lives on are the floors that place it.
/// </summary>
public sealed record MonsterRigKind(
    string Name,
    int MaxHp,
    int Attack,
    float Speed,
    float MinInterval,
    float MaxInterval,
    MATERIAL_TYPE? Drop,
    int SizePixels,
    IReadOnlyDictionary<string, int> Clips)
{
    /// <summary>The picture's size in world units (16 pixels a tile).</summary>
    public float Size => SizePixels / 16f;
}
