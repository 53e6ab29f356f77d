using Thistlewick.Game.Core;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Hero;

/// <summary>The hero's creation, step by step: find what it works with, load levels, gauge and hearts, greet, and restore a hero left dead.</summary>
internal sealed class HeroSetup(MainPlayerController hero, HeroStamina stamina, HeroHearts hearts, HeroTools tools, HeroToolLevels levels, HeroZone zone, HeroVitality vitality)
{
    public const string JoystickName = SceneNames.Joystick;
    public const string OpenMantleReward = nameof(IMantleReward.PUB_OpenGetMant);

    public void Run()
    {
        hero.m_lang = LanguageIndex.Read(hero.Store);
        var lookup = new NameLookupFallback("The hero");
        FindOwnParts(lookup);
        FindSceneParts(lookup);
        lookup.Report(hero.Services.Diagnostics);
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

    /// <summary>The hero's own parts: components of its own object are simply taken; the picture "Body" is a named child.</summary>
    private void FindOwnParts(NameLookupFallback lookup)
    {
        hero.m_rb ??= hero.Owner.Get<RigidBody>();
        hero.m_animetor ??= hero.Owner.Get<Animator>() ?? hero.Owner.GetInChildren<Animator>();
        hero.m_body ??= hero.Owner;
        hero.m_PlayerImg = lookup.Take(hero.m_PlayerImg, SceneNames.Body, () => hero.Owner.Child(SceneNames.Body));
    }

    /// <summary>What the scene builder hands over wins; a lookup by name only fills a gap.</summary>
    private void FindSceneParts(NameLookupFallback lookup)
    {
        Scene scene = hero.Scene;
        hero.m_joystick = lookup.Take(hero.m_joystick, JoystickName, () => scene.Find(JoystickName)?.Get<JoystickBase>());
        hero.m_MonsterMang = lookup.Take(hero.m_MonsterMang, SceneNames.MonsterManager, () => scene.Find(SceneNames.MonsterManager));
        hero.m_UraMonsterMang = lookup.Take(hero.m_UraMonsterMang, SceneNames.HiddenMonsterManager, () => scene.Find(SceneNames.HiddenMonsterManager));
        hero.m_LOG = lookup.Take(hero.m_LOG, SceneNames.LogWindow, () => scene.Find(SceneNames.LogWindow)?.Get<IMessageLog>());
        hero.m_Nife = lookup.Take(hero.m_Nife, SceneNames.HeldKnife, () => scene.Find(SceneNames.HeldKnife));
        hero.m_Axe = lookup.Take(hero.m_Axe, SceneNames.HeldAxe, () => scene.Find(SceneNames.HeldAxe));
        hero.m_Hammer = lookup.Take(hero.m_Hammer, SceneNames.HeldHammer, () => scene.Find(SceneNames.HeldHammer));
        hero.m_Sword = lookup.Take(hero.m_Sword, SceneNames.HeldSword, () => scene.Find(SceneNames.HeldSword));
        hero.m_audio = lookup.Take(hero.m_audio, SceneNames.EffectSource, () => scene.Find(SceneNames.EffectSource)?.Get<AudioSource>());
        hero.m_Stepaudio = lookup.Take(hero.m_Stepaudio, SceneNames.FootstepSource, () => scene.Find(SceneNames.FootstepSource)?.Get<AudioSource>());
        hero.m_BGMaudio = lookup.Take(hero.m_BGMaudio, SceneNames.MusicSource, () => scene.Find(SceneNames.MusicSource)?.Get<AudioSource>());
    }

    /// <summary>The reward window the scene builder handed over (built before the hero, so its creation hook has run);
    /// a scene without one lets the mantle wait for a later start.</summary>
    private void OpenMantleRewardWindow()
    {
        IMantleReward? reward = hero.HandedOrLookedUp(hero.m_MantleReward, SceneNames.RewardWindow, scene => scene.Find(SceneNames.RewardWindow)?.Get<IMantleReward>());
        if (reward is null)
        {
            hero.Services.Diagnostics.Warn($"No '{SceneNames.RewardWindow}' with {OpenMantleReward} in the scene; the mantle reward waits for the next start.");
            return;
        }

        hero.m_MantleReward = reward;
        reward.PUB_OpenGetMant();
    }
}
