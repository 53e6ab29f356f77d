using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// Keeps a walking monster's body out of the bodies of the other living monsters of its floor
/// (its monster object's siblings): where its step would take it into one, it is set at the
/// other's edge instead, so monsters chasing the hero from one side gather round him rather
/// than stand on one spot. Positions only, as the monsters' walk is.
/// </summary>
internal static class MonsterSpacing
{
    public static Vector2 KeptApart(SceneObject monster, Vector2 wanted, float radius)
    {
        if (monster.Parent is not { } floor)
        {
            return wanted;
        }

        IReadOnlyList<SceneObject> others = floor.Children;
        for (int i = 0; i < others.Count; i++)
        {
            SceneObject other = others[i];
            if (other == monster || !other.ActiveSelf || other.Children.Count == 0
                || other.Child(0).Get<MonsterController>() is not { m_isExec: true } alive)
            {
                continue;
            }

            float apart = radius + alive.m_BodyRadius;
            Vector2 away = wanted - other.Position;
            float distance = away.Length();
            if (distance >= apart)
            {
                continue;
            }

            // Exactly on top of the other: step aside to the left, the same way every time.
            Vector2 direction = distance > 1e-4f ? away / distance : -Vector2.UnitX;
            wanted = other.Position + (direction * apart);
        }

        return wanted;
    }
}
