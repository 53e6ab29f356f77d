using Thistlewick.Game.Ads;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>
/// Builds "Title". Creation order: the UI pointer router, the backdrop canvas with the morning
/// farm (below everything), then the title's texts, buttons, settings window, sounds and
/// manager from the title rig.
/// </summary>
public static class TitleScene
{
    public static void Build(Scene scene) => Compose(scene);

    public static void Build(Scene scene, IAdvertisingSdk? advertising) => Compose(scene, advertising);

    public static TitleSceneParts Compose(Scene scene, IAdvertisingSdk? advertising = null)
    {
        scene.CreateObject(SceneNames.Managers).Add<UiPointerRouter>();
        SceneObject backdropCanvas = scene.CreateObject("BackdropCanvas");
        backdropCanvas.Add(new UiCanvas { SortOrder = -10 });
        SceneObject backdrop = TitleBackdropBuilder.Build(scene, backdropCanvas);

        SoundBank bank = SoundBank.Shared;
        TitleParts title = TitleRig.Build(scene, bank.Music(MusicNames.Title), bank.Sound(SoundNames.Click), advertising);
        return new TitleSceneParts(backdrop, title);
    }
}

/// <summary>What <see cref="TitleScene"/> built.</summary>
public sealed record TitleSceneParts(SceneObject Backdrop, TitleParts Title);
