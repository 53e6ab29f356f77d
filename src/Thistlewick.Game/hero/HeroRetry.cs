using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The way back to the farm after a death (or after the mask reward): the farm's music and
/// footsteps and a fade at once, then, a moment later, the monsters put away, the game over
/// window and every other window closed (a bag left open on a dungeon floor must not greet the
/// hero on the farm), and the hero at the retry point with full hearts and half stamina.
/// </summary>
internal sealed class HeroRetry(MainPlayerController hero, HeroActions actions, HeroVitality vitality, HeroStamina stamina)
{
    public const float RetryDelay = 0.2f;

    public void Begin()
    {
        hero.m_BGMaudio?.Stop();
        hero.m_Stepaudio?.Stop();
        if (hero.m_BGMaudio is not null)
        {
            hero.m_BGMaudio.Clip = hero.m_MainBGMSound;
        }

        if (hero.m_Stepaudio is not null)
        {
            hero.m_Stepaudio.Clip = hero.m_GrassStepSound;
        }

        hero.m_BGMaudio?.Play();
        if (hero.m_FadeImg is not null && hero.m_FadeTra is not null)
        {
            hero.Scene.Instantiate(hero.m_FadeImg, hero.m_FadeTra.Position, hero.m_FadeTra).SetActive(true);
        }

        hero.CallLater(hero.Retry, RetryDelay);
        vitality.IsDead = false;
    }

    public void Finish()
    {
        PutAwayMonsters(hero.m_MonsterMang);
        PutAwayMonsters(hero.m_UraMonsterMang);
        ToggleKit.For(hero.Scene).CloseAll();
        if (hero.m_RetryPos is not null)
        {
            hero.Owner.Position = hero.m_RetryPos.Position;
        }

        hero.m_animetor?.SetBool(HeroAnim.Die, false);
        EndInterruptedAction();
        vitality.NomotionHealingHeart(HeartRules.MostHalfHearts);
        stamina.RestoreAfterRetry();
        hero.m_ActionFrame = false;
    }

    /// <summary>
    /// A hit can kill in the middle of a swing, a meal or a tired reaction, whose end event then
    /// never comes: without this the hero would come back holding a live hit-box and a tool, and
    /// play the cut-off animation once more at the farm.
    /// </summary>
    private void EndInterruptedAction()
    {
        actions.ActionEnd();
        hero.m_animetor?.SetBool(HeroAnim.Tired, false);
        hero.m_animetor?.SetBool(HeroAnim.Eat, false);
        vitality.SetFoodButtons(true);
    }

    private static void PutAwayMonsters(SceneObject? manager)
    {
        if (manager is null)
        {
            return;
        }

        foreach (SceneObject group in manager.Children)
        {
            group.SetActive(false);
        }
    }
}
