using Thistlewick.Game.Core;

namespace Thistlewick.Game.Hero;

/// <summary>The hearts as the player sees them: containers for the mail level and one picture per half-heart.</summary>
internal sealed class HeroHearts(MainPlayerController hero)
{
    public void ShowContainers()
    {
        for (int j = 0; j < hero.m_HPBody.Length; j++)
        {
            hero.m_HPBody[j].SetActive(HeartRules.ContainerShown(j, hero.m_MailLV));
        }
    }

    public void ShowPieces()
    {
        for (int i = 0; i < hero.m_HP.Length; i++)
        {
            hero.m_HP[i].SetActive(i < hero.m_HPcnt);
        }
    }

    /// <summary>
    /// A stored count outside 0 to the limit can only come from a damaged store: below 0 it is
    /// read as 0 (a hero left dead, healed in full), above the limit as the limit.
    /// </summary>
    public void Load()
    {
        ShowContainers();
        hero.m_HPcnt = Math.Clamp(SaveKeys.Hp.Read(hero.Store), 0, HeartRules.Limit(hero.m_MailLV));
        ShowPieces();
    }

    public void Heal(int heart)
    {
        hero.m_HPcnt = Math.Min(HeartRules.Limit(hero.m_MailLV), hero.m_HPcnt + heart);
        ShowPieces();
        Save();
    }

    /// <summary>Takes a hit; true when it emptied the hearts.</summary>
    public bool Lose(int damege)
    {
        hero.m_HPcnt -= HeartRules.Reduce(damege, hero.m_MailLV);
        bool dead = hero.m_HPcnt <= 0;
        if (dead)
        {
            hero.m_HPcnt = 0;
        }

        return dead;
    }

    public void Save() => SaveKeys.Hp.Write(hero.Store, hero.m_HPcnt);
}
