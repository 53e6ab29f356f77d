using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// Where a monster stands when its floor wakes, on the monster object: a monster revived when
/// the hero comes back to its floor starts from its own spot, not from where it died.
/// </summary>
public sealed class MonsterSpot : Component
{
    public Vector2 m_Spot;
}
