using Thistlewick.Game.Core;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// One kind of monster from the monster table: its numbers, the floors it lives on, its picture
/// size and the clips drawn for it (state name to frame count).
/// </summary>
public sealed record MonsterRigKind(
    string Name,
    int MaxHp,
    int Attack,
    float Speed,
    float MinInterval,
    float MaxInterval,
    MATERIAL_TYPE? Drop,
    int FirstFloor,
    int LastFloor,
    int SizePixels,
    IReadOnlyDictionary<string, int> Clips)
{
    /// <summary>The picture's size in world units (16 pixels a tile).</summary>
    public float Size => SizePixels / 16f;

    public bool LivesOn(int floor) => floor >= FirstFloor && floor <= LastFloor;
}
