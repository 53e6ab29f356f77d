using Thistlewick.Game.Core;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Physics;

namespace Thistlewick.Game.Hero;

/// <summary>The hero's creation, step by step: take its own parts, load levels, gauge and hearts, greet, and restore a hero left dead.</summary>
internal sealed class HeroSetup(MainPlayerController hero, HeroStamina stamina, HeroHearts hearts, HeroTools tools, HeroToolLevels levels, HeroZone zone, HeroVitality vitality)
{
    public void Run()
    {
        hero.m_lang = LanguageIndex.Read(hero.Store);
        TakeOwnParts();
        tools.HideAll();
        levels.Load();

        stamina.SetUpRange();
        stamina.Load();
        hearts.Load();
        hero.m_LOG?.PUB_WriteLogMes(hero.mLoginMes[hero.m_lang]);
        if (hearts.IsEmpty)
        {
            vitality.NomotionHealingHeart(HeartRules.MostHalfHearts);
            stamina.RestoreAfterRetry();
        }

        if (SaveKeys.End.IsOn(hero.Store) && !SaveKeys.Mant.IsOn(hero.Store))
        {
            OpenMantleRewardWindow();
        }

        hero.PUB_SetMask(SaveKeys.MaskSet.IsOn(hero.Store));
        hero.PUB_SetMant(SaveKeys.MantSet.IsOn(hero.Store));
        vitality.IsDead = false;
        zone.OutlinesOff();
    }

    /// <summary>The components of the hero's own object are simply taken; everything else the scene builder hands over.</summary>
    private void TakeOwnParts()
    {
        hero.m_rb ??= hero.Owner.Get<RigidBody>();
        hero.m_animetor ??= hero.Owner.Get<Animator>() ?? hero.Owner.GetInChildren<Animator>();
        hero.m_body ??= hero.Owner;
    }

    /// <summary>The reward window the scene builder handed over (built before the hero, so its creation hook has run);
    /// a scene without one lets the mantle wait for a later start.</summary>
    private void OpenMantleRewardWindow()
    {
        if (hero.m_MantleReward is not { } reward)
        {
            hero.Services.Diagnostics.Warn($"The hero was handed no '{SceneNames.RewardWindow}'; the mantle reward waits for the next start.");
            return;
        }

        reward.PUB_OpenGetMant();
    }
}
