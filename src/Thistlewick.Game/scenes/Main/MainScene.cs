using Thistlewick.Game.Ads;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Ads;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Game.Scenes.Main.Hud;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Builds "Main", the farm. Every builder takes the parts its part works with, so it can only be
/// called once they exist; where two parts need each other (the reward window and the hero, the
/// dungeons and the hero) the later one is handed over once both are built. Components are added in the order their creation hooks run, and the order below is
/// also what the player meets first:
/// <list type="number">
/// <item>managers: the UI pointer router, the ad card and the ad manager "AppLovinManager" (first, so the card
/// takes the presses while an advertisement shows), the windows' keyboard focus (next, so the top window
/// takes its keys before the hero and the HUD see them), the music source "GameBGM", and the start-up
/// manager, whose loading image covers the farm before anything else shows (its captions, loading image
/// and lists are handed over once they are built);</item>
/// <item>world: the farm from its map, the canvases and templates, the reward window, the message log and both dungeons;</item>
/// <item>hero: the hero "Player", who takes the reward window (its creation may grant the mantle through it),
/// the log he writes his login line to and the dungeons' managers, then the camera following him;</item>
/// <item>UI: the HUD, the item bag, the building signs, the log's button and key, the workshop, the kitchen, the prologue,
/// the help, review and ending windows, the settings, the tent and the game over window;</item>
/// <item>field: the trees, rocks, plants, animals, gates and doors of the map, handed the hero, the log and the bag.</item>
/// </list>
/// </summary>
public static class MainScene
{
    public static void Build(Scene scene, SoundBank sounds, IAdvertisingSdk? advertising = null) => Compose(scene, sounds, advertising);

    /// <summary>Builds the scene and returns its parts, for tests and tools; every builder takes its clips from <paramref name="sounds"/>.</summary>
    public static MainSceneParts Compose(Scene scene, SoundBank sounds, IAdvertisingSdk? advertising = null)
    {
        SceneObject managers = scene.CreateObject(SceneNames.Managers);
        managers.Add<UiPointerRouter>();
        AdRigParts ads = AdRig.Build(scene, advertising);
        scene.CreateObject(SceneNames.FocusRouter, managers).Add<UiFocusRouter>();
        AudioSource music = MainSounds.BuildMusic(scene, managers, sounds.Music(MusicNames.Farm));
        MainGameManager startUp = scene.CreateObject("MainGameManager", managers).Add(new MainGameManager());

        FarmWorld farm = FarmWorldBuilder.Build(scene, FarmLayoutParser.LoadFarm());

        MainCanvases canvases = MainCanvases.Build(scene);
        MainTemplates templates = MainTemplates.Build(scene, canvases.Overlay);
        GetNewItemWindow reward = RewardWindowRig.Build(scene, canvases.Windows);
        LogWindow log = LogWindowRig.BuildWindow(scene, canvases.Windows);
        DungeonParts dungeon = DungeonBuilder.Build(scene, farm, canvases, templates, DungeonSounds.FromBank(sounds), DungeonMonsters.FromTable(MonsterRigKinds.LoadOrEmpty(scene.Services.Diagnostics)));
        MainPlayerController hero = HeroRig.Build(scene, null, farm.StartPoint.Position, new HeroRigLinks
        {
            TentOutline = farm.OutlineOf(FarmWorld.Tent),
            KoubouOutline = farm.OutlineOf(FarmWorld.Workshop),
            CookOutline = farm.OutlineOf(FarmWorld.Kitchen),
            FadeTemplate = templates.FadeImage,
            PickupTemplate = templates.PickupImage,
            FadeAnchor = templates.FadeAnchor,
            RetryPoint = farm.StartPoint,
            Sounds = MainHeroSounds.FromBank(sounds),
            Music = music,
            MantleReward = reward,
            Log = log,
            MonsterManager = dungeon.Main.Sequencer.Owner,
            HiddenMonsterManager = dungeon.Hidden.Sequencer.Owner,
        });
        HeroSwordRig.Arm(hero);
        MainSoundSources sources = MainSoundSources.Of(music, hero);
        Camera2D camera = scene.CreateObject("Main Camera", null, hero.Owner.Position).Add(new Camera2D { Target = hero.Owner });
        camera.Regions.Add(FarmCamera.Region(farm.Layout.Width, farm.Layout.Height));
        camera.Regions.AddRange(dungeon.CameraRegions);

        HudParts hud = HudRig.Build(scene, canvases.Hud, hero);
        ItemWindowRigParts itemBag = ItemWindowRig.Build(scene, canvases.Windows, canvases.Hud, dungeon.HiddenSenser, dungeon.HiddenBlock, hero);
        IReadOnlyDictionary<string, Text> signs = BuildingSigns.Build(scene, canvases.Signs, farm);
        LogWindowRig.BuildControls(scene, canvases.Hud, log);
        DungeonLinks.HandOver(dungeon, new DungeonRigLinks
        {
            Hero = hero,
            Log = log,
            Music = sources.Music,
            Effects = sources.Effects,
            Footsteps = sources.Footsteps,
            StaminaBar = hud.StaminaBar,
            MaskReward = reward,
        });
        KoubouWindow workshop = KoubouWindowRig.Build(scene, canvases.Windows, new KoubouWindowRigLinks { Hero = hero });
        CookingWindow kitchen = CookingWindowRig.Build(scene, canvases.Windows, new CookingWindowRigLinks { Bag = itemBag.Window });
        StoryWindowRig.Build(scene, canvases.Windows);
        HelpWindowRig.Build(scene, canvases.Windows);
        NoticeToast screenNotice = NoticeRig.ScreenNotice(scene);
        ReviewWindowRig.Build(scene, canvases.Windows, screenNotice);
        EndingWindowRig.Build(scene, canvases.Windows, canvases.Overlay, sounds.Music(MusicNames.StoryEnd), music, screenNotice);
        ClickOnSoundEffect settingsClick = ConfigWindowRig.Build(scene, canvases.Hud, log, templates.LoadAnchor, sources, sounds.Sound(SoundNames.Click));
        TentWindowRigParts tent = TentWindowRig.Build(scene, canvases.Windows, ads.Manager, templates, sounds.Sound(SoundNames.Heal), hero, sources.Effects);
        ads.Manager.VideoRestEarned = tent.Window.PUB_MovieBreak;
        GameOverWindowRig.Build(scene, hero, templates.LoadAnchor, ads.Manager, settingsClick);
        ads.Manager.m_ActionObj = hero.Owner;
        ads.Manager.RetryAdFinished = hero.PUB_Retry;
        NoticeToast heroNotice = NoticeRig.HeroNotice(scene, canvases.Hud, hero.Owner);
        log.Written += heroNotice.PUB_Show;
        SaveWriteNoticeRig.Build(scene);
        FieldObjects field = FieldPlacement.Place(scene, farm, templates, sounds.Sound(SoundNames.Move), new FieldLinks(hero, log, itemBag.Window, sources.Effects));
        tent.Window.RegrowFarm = new FieldRegrowth(field.Plants, field.Trees, field.Rocks).GrowEveryNode;

        // Made before the hero, who may grant the mantle through it, the reward window is handed
        // him last: its OK after the mask sends him home.
        reward.m_PLC = hero;

        startUp.m_TentTxt = signs[FarmWorld.Tent];
        startUp.m_KoubouTxt = signs[FarmWorld.Workshop];
        startUp.m_CookTxt = signs[FarmWorld.Kitchen];
        startUp.m_ItemTxt = itemBag.BagCaption;
        startUp.m_LoadImg = templates.LoadImage;
        startUp.m_LoadTra = templates.LoadAnchor;
        startUp.m_SettledScrolls = [.. itemBag.Lists, .. new[] { workshop.Owner.GetInChildren<ScrollView>(), log.m_ScrRect }.OfType<ScrollView>()];
        return new MainSceneParts(farm, canvases, hero, hud, log, startUp, signs, templates, itemBag);
    }
}
