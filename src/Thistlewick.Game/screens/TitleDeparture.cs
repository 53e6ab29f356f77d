using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens;

/// <summary>
/// Leaving a window for the title: the loading image is copied over the scene and the title
/// loads a second later. Nothing is saved on the way; every change is already in the store.
/// A second press meanwhile is ignored, so the player cannot stack loading images or loads.
/// </summary>
internal sealed class TitleDeparture
{
    public const float LoadDelay = 1f;

    private bool _leaving;

    /// <summary>Shows the loading image and asks <paramref name="owner"/> to run <paramref name="lateLoad"/>, one of its own operations, in a second.</summary>
    public void Begin(Component owner, SceneObject? loadImage, SceneObject? anchor, Action lateLoad)
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        if (loadImage is not null && anchor is not null)
        {
            owner.Scene.Instantiate(loadImage, anchor.Position, anchor).SetActive(true);
        }

        owner.CallLater(lateLoad, LoadDelay);
    }

    public static void Load(Component owner) => owner.Scene.LoadScene(SceneNames.TitleScene);
}
