using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>
/// Holds template objects outside the playing scene: the shelf is a scene that is never
/// started, so a template's own effects (a loading image that removes itself, say) never run on
/// the template, only on its copies.
/// </summary>
public static class TemplateShelf
{
    public static Scene Create(GameServices services) => new("Templates", services, new NoLoads());

    private sealed class NoLoads : ISceneLoader
    {
        public void RequestLoad(string sceneName) =>
            throw new InvalidOperationException("The template shelf cannot load scenes.");
    }
}
