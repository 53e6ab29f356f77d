using Thistlewick.Game.Core;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Hero;

/// <summary>
/// Eating and healing, monsters' hits and the death that ends in the game over window. Eating
/// freezes the hero and the food buttons until the eating animation ends; a fatal hit freezes
/// the hero until the retry.
/// </summary>
internal sealed class HeroVitality(MainPlayerController hero, HeroHearts hearts, HeroStamina stamina)
{
    /// <summary>From the fatal hit until the retry starts.</summary>
    public bool IsDead { get; set; }

    public void HealingFire(int fire)
    {
        if (StartEating(hero.m_FireEfect))
        {
            NomotionHealingFire(fire);
        }
    }

    public void HealingHeart(int heart)
    {
        if (StartEating(hero.m_HealEfect))
        {
            NomotionHealingHeart(heart);
        }
    }

    public void NomotionHealingFire(int fire)
    {
        stamina.Raise(fire);
        hero.m_LOG?.PUB_WriteLogMes(hero.mFireMes[hero.m_lang]);
    }

    public void NomotionHealingHeart(int heart)
    {
        hearts.Heal(heart);
        hero.m_LOG?.PUB_WriteLogMes(hero.mHealMes[hero.m_lang]);
    }

    public void EatEnd()
    {
        hero.m_ActionFrame = false;
        hero.m_animetor?.SetBool(HeroAnim.Eat, false);
        SetFoodButtons(true);
    }

    public void Damege(int damege)
    {
        if (hearts.IsEmpty)
        {
            return;
        }

        hero.m_audio?.PlayOneShot(hero.m_DamegeSound);
        hero.damege_ef();
        if (hearts.Lose(damege))
        {
            IsDead = true;
            hero.m_ActionFrame = true;
            hero.m_animetor?.SetBool(HeroAnim.Die, true);
            hero.m_audio?.PlayOneShot(hero.m_GameOverSound);
        }

        hearts.ShowPieces();
        hearts.Save();
    }

    public void DeathEnd() => ToggleKit.For(hero.Scene).TurnOn(SceneNames.GameOverWindow);

    public void SetFoodButtons(bool interactable)
    {
        foreach (Button button in hero.m_FoodBtn)
        {
            button.Interactable = interactable;
        }
    }

    private bool StartEating(ParticleEffect? effect)
    {
        if (hero.m_ActionFrame)
        {
            return false;
        }

        SetFoodButtons(false);
        hero.m_audio?.PlayOneShot(hero.m_EatSound);
        effect?.Play();
        hero.m_ActionFrame = true;
        hero.m_animetor?.SetBool(HeroAnim.Eat, true);
        return true;
    }
}
