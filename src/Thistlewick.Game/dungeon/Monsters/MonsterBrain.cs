using System.Numerics;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The decision loop of a physics step: when the current decision has run its time, strike if
/// the hero is in reach, else walk (two chances in three) or idle for exactly one second; walk
/// straight at a living hero by position; turn to face the hero.
/// </summary>
internal sealed class MonsterBrain(MonsterController monster, MonsterHealth health)
{
    public const float IdleSeconds = 1f;
    public const float TurnSeconds = 0.3f;

    private IRandom Random => monster.Services.Random;

    public void Restart()
    {
        monster.m_state = MONSTER_STATE.IDLE;
        monster.m_PastRote = 0;
        monster.m_Interval = DrawInterval();
        monster.m_WaiteTime = 0f;
        monster.m_col?.Enabled = false;
        monster.m_isExec = true;
    }

    public void Step(float dt)
    {
        if (monster.m_isExec && monster.m_WaiteTime >= monster.m_Interval)
        {
            Decide();
        }
        else
        {
            monster.m_WaiteTime += dt;
        }

        if (monster.m_state == MONSTER_STATE.MOVE && health.IsAlive && monster.m_PLC is { m_DeathFlag: false } && !monster.m_isHit)
        {
            Walk(dt);
        }

        Turn();
    }

    private void Decide()
    {
        monster.m_WaiteTime = 0f;
        monster.m_Interval = DrawInterval();
        if (monster.m_isHit)
        {
            monster.m_state = MONSTER_STATE.ATTACK;
            monster.m_animator?.SetBool(MonsterAnim.Attack, true);
            return;
        }

        if (Random.Below(3) >= 1)
        {
            monster.m_state = MONSTER_STATE.MOVE;
            monster.m_animator?.SetBool(MonsterAnim.Move, true);
        }
        else
        {
            monster.m_state = MONSTER_STATE.IDLE;
            monster.m_animator?.SetBool(MonsterAnim.Move, false);
            monster.m_Interval = IdleSeconds;
        }
    }

    private float DrawInterval() => Random.Range(monster.m_MinInterval, monster.m_MaxInterval);

    private void Walk(float dt)
    {
        Vector2 from = monster.MonsterObject.Position;
        Vector2 towards = monster.m_PLC!.Owner.Position - from;
        float distance = towards.Length();
        float reach = monster.m_speed * dt;
        monster.MonsterObject.Position = distance <= reach || distance == 0f ? from + towards : from + (towards / distance * reach);
    }

    private void Turn()
    {
        if (monster.m_PLC is null)
        {
            return;
        }

        int facing = monster.MonsterObject.Position.X < monster.m_PLC.Owner.Position.X ? -1 : 1;
        if (facing == monster.m_PastRote)
        {
            return;
        }

        monster.m_tweener?.Kill();
        monster.m_tweener = Runtime.Tweens.Tweening.ScaleXTo(monster.MonsterObject, facing, TurnSeconds, monster);
        monster.m_PastRote = facing;
    }
}
