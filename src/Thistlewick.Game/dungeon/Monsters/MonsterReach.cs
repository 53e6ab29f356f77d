using Thistlewick.Game.Core;
using Thistlewick.Runtime.Effects;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// Contacts of the monster's own collider: whether the hero's body is in reach, and the hero's
/// ready sensor lighting the outline in the normal dungeon.
/// </summary>
internal sealed class MonsterReach(MonsterController monster)
{
    /// <summary>The hero's body touches the monster's collider.</summary>
    public bool IsHit { get; set; }

    /// <summary>The monster's highlight; the normal dungeon's monsters have one.</summary>
    public OutlineHighlighter? Outline { get; set; }

    /// <summary>The hero's body has just come into reach.</summary>
    public event Action? HeroArrived;

    public void Begin(string tag)
    {
        if (tag == SceneNames.PlayerTag)
        {
            IsHit = true;
            HeroArrived?.Invoke();
        }

        Stay(tag);
    }

    public void Stay(string tag)
    {
        if (tag == SceneNames.SwordReadyTag && !monster.m_UraDangeonFlg)
        {
            Outline?.On();
        }
    }

    public void End(string tag)
    {
        if (tag == SceneNames.PlayerTag)
        {
            IsHit = false;
        }
        else if (tag == SceneNames.SwordReadyTag && !monster.m_UraDangeonFlg)
        {
            Outline?.Off();
        }
    }

    /// <summary>
    /// A switched-off monster hears no contact ends, so the hero it touched is let go here;
    /// otherwise it would strike at thin air when its floor wakes it again.
    /// </summary>
    public void Disabled()
    {
        Outline?.Off();
        IsHit = false;
    }
}
