using Thistlewick.Game.Ads;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting;
using Thistlewick.Game.Crafting.Kitchen;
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
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Builds "Main", the farm. Components are added in this order, which is the order their
/// creation hooks run in:
/// <list type="number">
/// <item>managers: the UI pointer router, the ad card and the ad manager "AppLovinManager" (first, so the card
/// takes the presses while an advertisement shows), the windows' keyboard focus (next, so the top window
/// takes its keys before the hero and the HUD see them), the music source "GameBGM", the start-up manager
/// (its captions and loading image are wired in once the UI exists);</item>
/// <item>world: the farm from its map (ground, walls, zones, buildings with outlines, spots, marks, way markers);</item>
/// <item>dungeons: both dungeons' floors, stairs and counters from their layouts (made once the canvases and the fade exist);</item>
/// <item>hero: the hero "Player" with its sources "ActionSE" and "Footsteps", then the camera following it;</item>
/// <item>UI: the HUD with the joystick "Fixed Floating Joystick", the item bag "ItemWindow" and its button, the building
/// signs, the message log "LogWindow", the workshop "KoubouWindow", the kitchen "CookingWindow", the tent "TentWindow", the prologue, the help and
/// review windows and the ending with its end screen. The reward window "GetNewItemWindow" comes before the hero, who may
/// grant the mantle through it at creation. The canvases and the loading and fade anchors are
/// plain objects made just before the hero, who is handed the fade; they run no hooks.</item>
/// <item>field: the trees, rocks, plants, animals, gates and doors of the map (last, so a search by name finds the HUD's parts first).</item>
/// </list>
/// Every object exists before the first creation hook runs, so finding by name or tag always
/// succeeds; the order decides who acts first (the start-up covers the screen before anything shows).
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
        });
        MonsterRigFloors.ArmHeroSword(hero);
        MainSoundSources sources = MainSoundSources.Of(music, hero);
        Camera2D camera = scene.CreateObject("Main Camera", null, hero.Owner.Position).Add(new Camera2D { Target = hero.Owner });
        camera.Regions.Add(FarmCamera.Region(farm.Layout.Width, farm.Layout.Height));
        camera.Regions.AddRange(dungeon.CameraRegions);

        HudParts hud = HudRig.Build(scene, canvases.Hud, hero);
        ItemWindowRigParts itemBag = ItemWindowRig.Build(scene, canvases.Windows, canvases.Hud, dungeon.HiddenSenser, dungeon.HiddenBlock, hero);
        IReadOnlyDictionary<string, Text> signs = BuildingSigns.Build(scene, canvases.Signs, farm);
        LogWindow log = LogWindowRig.Build(scene, canvases.Windows, canvases.Hud);
        MainSceneLinks.HandOver(hero, log, dungeon);
        KoubouWindow workshop = KoubouWindowRig.Build(scene, canvases.Windows);
        CookingWindow kitchen = CookingWindowRig.Build(scene, canvases.Windows);
        StoryWindowRig.Build(scene, canvases.Windows);
        HelpWindowRig.Build(scene, canvases.Windows);
        ReviewWindow review = ReviewWindowRig.Build(scene, canvases.Windows);
        EndingWindow ending = EndingWindowRig.Build(scene, canvases.Windows, canvases.Overlay, sounds.Music(MusicNames.StoryEnd));
        ClickOnSoundEffect settingsClick = ConfigWindowRig.Build(scene, canvases.Hud, log, templates.LoadAnchor, sources, sounds.Sound(SoundNames.Click));
        TentWindowRigParts tent = TentWindowRig.Build(scene, canvases.Windows, ads.Manager, templates, sounds.Sound(SoundNames.Heal));
        ads.Manager.VideoRestEarned = tent.Window.PUB_MovieBreak;
        GameOverWindowRig.Build(scene, hero, templates.LoadAnchor, ads.Manager, settingsClick);
        ads.Manager.m_ActionObj = hero.Owner;
        ads.Manager.RetryAdFinished = hero.PUB_Retry;
        NoticeToast heroNotice = NoticeRig.HeroNotice(scene, canvases.Hud, hero.Owner);
        log.Written += heroNotice.PUB_Show;
        NoticeToast screenNotice = NoticeRig.ScreenNotice(scene);
        SaveWriteNoticeRig.Build(scene);
        FieldObjects field = FieldPlacement.Place(scene, farm, templates, sounds.Sound(SoundNames.Move));
        tent.Window.RegrowFarm = new FieldRegrowth(field.Plants, field.Trees, field.Rocks).GrowEveryNode;
        MainSceneLinks.Dungeons(dungeon, sources, hero, hud.StaminaBar, reward);
        MainSceneLinks.Windows(new MainWindows(reward, workshop, kitchen, itemBag.Window, tent.Window, ending, review), sources, hero, screenNotice);
        MainSceneLinks.Field(field, sources, hero, log, itemBag.Window);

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
