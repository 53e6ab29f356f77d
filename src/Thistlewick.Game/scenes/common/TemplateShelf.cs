using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>
/// Where a scene keeps its templates (loading image, fade image, pick-up pictures): objects
/// built in a side scene that is never started, so a template's own effects (a fade that
/// removes itself, say) never run on the template. Only the copies, made in the real scene
/// with <see cref="Scene.Instantiate"/>, come alive.
/// </summary>
public sealed class TemplateShelf
{
    private TemplateShelf(Scene shelf) => Scene = shelf;

    /// <summary>The side scene the templates are built in; pass it to template builders.</summary>
    public Scene Scene { get; }

    public static TemplateShelf For(Scene owner) =>
        new(new Scene(owner.Name + " templates", owner.Services, NoLoads.Instance));

    /// <summary>An empty template root named <paramref name="name"/> to build a template under.</summary>
    public SceneObject Create(string name) => Scene.CreateObject(name, null, Vector2.Zero);

    private sealed class NoLoads : ISceneLoader
    {
        public static readonly NoLoads Instance = new();

        public void RequestLoad(string sceneName)
        {
        }
    }
}
