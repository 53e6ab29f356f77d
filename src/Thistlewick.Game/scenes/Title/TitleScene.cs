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
    public static void Build(Scene scene, SoundBank sounds, IAdvertisingSdk? advertising = null)
    {
        scene.CreateObject(SceneNames.Managers).Add<UiPointerRouter>();
        SceneObject backdropCanvas = scene.CreateObject("BackdropCanvas");
        backdropCanvas.Add(new UiCanvas { SortOrder = -10 });
        TitleBackdropBuilder.Build(scene, backdropCanvas);

        TitleRig.Build(scene, sounds.Music(MusicNames.Title), sounds.Sound(SoundNames.Click), advertising);
    }
}
