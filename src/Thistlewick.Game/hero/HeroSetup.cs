using Thistlewick.Game.Core;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>The hero's creation, step by step: find what it works with, load levels, gauge and hearts, greet, and restore a hero left dead.</summary>
internal sealed class HeroSetup(MainPlayerController hero, HeroStamina stamina, HeroHearts hearts, HeroTools tools, HeroToolLevels levels, HeroZone zone, HeroVitality vitality)
{
    public const string JoystickName = SceneNames.Joystick;
    public const string OpenMantleReward = nameof(IMantleReward.PUB_OpenGetMant);

    public void Run()
    {
        hero.m_lang = LanguageIndex.Read(hero.Store);
        FindOwnParts();
        FindSceneParts();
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
        hero.m_DeathFlag = false;
        zone.OutlinesOff();
    }

    private void FindOwnParts()
    {
        Scene scene = hero.Scene;
        hero.m_joystick = scene.Find(JoystickName)?.Get<JoystickBase>() ?? hero.m_joystick;
        hero.m_rb = hero.Owner.Get<RigidBody>();
        hero.m_animetor = hero.Owner.Get<Animator>() ?? hero.Owner.GetInChildren<Animator>();
        hero.m_body = hero.Owner;
        hero.m_PlayerImg = hero.Owner.Child(SceneNames.Body);
    }

    private void FindSceneParts()
    {
        Scene scene = hero.Scene;
        hero.m_MonsterMang = scene.Find(SceneNames.MonsterManager);
        hero.m_UraMonsterMang = scene.Find(SceneNames.HiddenMonsterManager);
        hero.m_LOG = scene.Find(SceneNames.LogWindow)?.Get<IMessageLog>();
        hero.m_Nife = scene.Find(SceneNames.HeldKnife);
        hero.m_Axe = scene.Find(SceneNames.HeldAxe);
        hero.m_Hammer = scene.Find(SceneNames.HeldHammer);
        hero.m_Sword = scene.Find(SceneNames.HeldSword);
        hero.m_audio = scene.Find(SceneNames.EffectSource)?.Get<AudioSource>();
        hero.m_Stepaudio = scene.Find(SceneNames.FootstepSource)?.Get<AudioSource>();
        hero.m_BGMaudio = scene.Find(SceneNames.MusicSource)?.Get<AudioSource>();
    }

    /// <summary>The reward window may not be in the scene yet (or at all): then the mantle waits for a later start.</summary>
    private void OpenMantleRewardWindow()
    {
        SceneObject? window = hero.Scene.Find(SceneNames.RewardWindow);
        if (window is null)
        {
            hero.Services.Diagnostics.Warn($"No '{SceneNames.RewardWindow}' in the scene; the mantle reward waits for the next start.");
            return;
        }

        if (window.Get<IMantleReward>() is { } reward)
        {
            reward.PUB_OpenGetMant();
            return;
        }

        hero.Services.Diagnostics.Warn($"'{SceneNames.RewardWindow}' has no {OpenMantleReward}; the mantle reward waits for the next start.");
    }
}
