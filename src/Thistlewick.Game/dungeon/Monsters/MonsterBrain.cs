using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The decision loop of a physics step: when the current decision has run its time, strike if
/// the hero is in reach, else walk (two chances in three) or idle for exactly one second; walk
/// straight at a living hero by position, keeping out of the other monsters' bodies; turn to face the hero. It holds the decision's state.
/// </summary>
internal sealed class MonsterBrain
{
    public const float IdleSeconds = 1f;
    public const float TurnSeconds = 0.3f;

    /// <summary>Shortest and longest time between two decisions, seconds.</summary>
    public float MinInterval { get; set; } = 2f;
    public float MaxInterval { get; set; } = 5f;

    /// <summary>How long the current decision lasts, and how long it has run.</summary>
    public float Interval { get; set; } = 5f;
    public float WaiteTime { get; set; }

    /// <summary>Decisions are taken: false from death until the next restart.</summary>
    public bool IsExec { get; set; }

    public MONSTER_STATE State { get; set; } = MONSTER_STATE.IDLE;

    /// <summary>Walking speed, world units per second.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>0 before the first turn, else the horizontal scale last turned to (1 or -1).</summary>
    public int PastRote { get; set; }

    public Tween? Turning { get; set; }

    private Tween? _turnTween;
    private SceneObject? _turnTarget;

    private readonly MonsterController _monster;
    private readonly MonsterHealth _health;
    private readonly MonsterReach _reach;

    public MonsterBrain(MonsterController monster, MonsterHealth health, MonsterReach reach)
    {
        (_monster, _health, _reach) = (monster, health, reach);
        reach.HeroArrived += CutWalkShort;
    }

    private IRandom Random => _monster.Services.Random;

    public void Restart()
    {
        State = MONSTER_STATE.IDLE;
        PastRote = 0;
        Interval = DrawInterval();
        WaiteTime = 0f;
        _monster.m_col?.Enabled = false;
        IsExec = true;
    }

    /// <summary>Health ran out: no more decisions, and the death animation plays.</summary>
    public void Die()
    {
        IsExec = false;
        _monster.m_animator?.SetBool(MonsterAnim.Die, true);
    }

    /// <summary>
    /// The hero walked into a walking monster: the strike is decided at the next step, or in the
    /// hidden dungeon (unless the monster is quick) up to a second later.
    /// </summary>
    private void CutWalkShort()
    {
        if (State != MONSTER_STATE.MOVE)
        {
            return;
        }

        bool atOnce = !_monster.m_UraDangeonFlg || _monster.m_isQuick;
        WaiteTime = atOnce ? Interval : Interval - Random.Range(0f, 1f);
    }

    public void Step(float dt)
    {
        if (IsExec && WaiteTime >= Interval)
        {
            Decide();
        }
        else
        {
            WaiteTime += dt;
        }

        if (State == MONSTER_STATE.MOVE && _health.IsAlive && _monster.m_PLC is { m_DeathFlag: false } && !_reach.IsHit)
        {
            Walk(dt);
        }

        Turn();
    }

    private void Decide()
    {
        WaiteTime = 0f;
        Interval = DrawInterval();
        if (_reach.IsHit)
        {
            State = MONSTER_STATE.ATTACK;
            _monster.m_animator?.SetBool(MonsterAnim.Attack, true);
            return;
        }

        if (Random.Below(3) >= 1)
        {
            State = MONSTER_STATE.MOVE;
            _monster.m_animator?.SetBool(MonsterAnim.Move, true);
        }
        else
        {
            State = MONSTER_STATE.IDLE;
            _monster.m_animator?.SetBool(MonsterAnim.Move, false);
            Interval = IdleSeconds;
        }
    }

    private float DrawInterval() => Random.Range(MinInterval, MaxInterval);

    private void Walk(float dt)
    {
        Vector2 from = _monster.MonsterObject.Position;
        Vector2 towards = _monster.m_PLC!.Owner.Position - from;
        float distance = towards.Length();
        float reach = Speed * dt;
        Vector2 to = distance <= reach || distance == 0f ? from + towards : from + (towards / distance * reach);
        _monster.MonsterObject.Position = MonsterSpacing.KeptApart(_monster.MonsterObject, to, _monster.m_BodyRadius);
    }

    private void Turn()
    {
        if (_monster.m_PLC is null)
        {
            return;
        }

        int facing = _monster.MonsterObject.Position.X < _monster.m_PLC.Owner.Position.X ? -1 : 1;
        if (facing == PastRote)
        {
            return;
        }

        // A monster turns often in a fight: its one turn tween is started over rather than made anew.
        Turning?.Kill();
        SceneObject body = _monster.MonsterObject;
        _turnTween = _turnTween is not null && _turnTarget == body
            ? Tweening.Restart(_turnTween, facing)
            : Tweening.ScaleXTo(body, facing, TurnSeconds, _monster);
        _turnTarget = body;
        Turning = _turnTween;
        PastRote = facing;
    }
}
