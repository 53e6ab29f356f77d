using Thistlewick.Game.Field;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// A monster's health and its gauge: every hit plays the hit effect and the red flash, whatever
/// the damage; the fill turns red at 30 % and green again only when the monster restarts.
/// </summary>
internal sealed class MonsterHealth(MonsterController monster)
{
    public const float LowShare = 0.3f;

    public float Value { get; private set; }

    public bool IsAlive => Value > 0f;

    public void Refill()
    {
        Value = Math.Max(0, monster.m_MAXHP);
        if (monster.m_HPGage is { } gauge)
        {
            gauge.MinValue = 0f;
            gauge.MaxValue = Value;
            gauge.Value = Value;
        }

        monster.m_HPColor?.Color = MonsterHealthColours.Full;
    }

    public void Damege(int damege)
    {
        monster.m_HitEf?.Play();
        RedFlash.Play(monster.m_Body, monster);
        Value = Math.Clamp(Value - damege, 0f, Math.Max(0, monster.m_MAXHP));
        monster.m_HPGage?.Value = Value;
        if (Value <= monster.m_MAXHP * LowShare)
        {
            monster.m_HPColor?.Color = MonsterHealthColours.Low;
        }

        if (Value <= 0f)
        {
            monster.m_isExec = false;
            monster.m_animator?.SetBool(MonsterAnim.Die, true);
        }
    }
}
