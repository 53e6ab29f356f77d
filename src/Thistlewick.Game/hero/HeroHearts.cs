using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The hearts, counted in halves, and how the player sees them: the containers the mail level
/// gives and one picture per half-heart. The count lives here; the pictures only show it.
/// </summary>
internal sealed class HeroHearts(Component hero, HeroToolLevels levels)
{
    /// <summary>Half-hearts left, 0 to the mail level's limit.</summary>
    public int Count { get; set; }

    public bool IsEmpty => Count <= 0;

    public SceneObject[] Containers { get; set; } = [];

    /// <summary>The half-heart pictures; picture i shows while i is below the count.</summary>
    public SceneObject[] Pieces { get; set; } = [];

    public void ShowContainers()
    {
        for (int j = 0; j < Containers.Length; j++)
        {
            Containers[j].SetActive(HeartRules.ContainerShown(j, levels.Mail));
        }
    }

    public void ShowPieces()
    {
        for (int i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].SetActive(i < Count);
        }
    }

    /// <summary>
    /// A stored count outside 0 to the limit can only come from a damaged store: below 0 it is
    /// read as 0 (a hero left dead, healed in full), above the limit as the limit.
    /// </summary>
    public void Load()
    {
        ShowContainers();
        Count = Math.Clamp(SaveKeys.Hp.Read(hero.Store), 0, HeartRules.Limit(levels.Mail));
        ShowPieces();
    }

    public void Heal(int heart)
    {
        Count = Math.Min(HeartRules.Limit(levels.Mail), Count + heart);
        ShowPieces();
        Save();
    }

    /// <summary>Takes a hit, lowered by the mail; true when it emptied the hearts.</summary>
    public bool Lose(int damege)
    {
        Count -= HeartRules.Reduce(damege, levels.Mail);
        bool dead = Count <= 0;
        if (dead)
        {
            Count = 0;
        }

        return dead;
    }

    public void Save() => SaveKeys.Hp.Write(hero.Store, Count);
}
