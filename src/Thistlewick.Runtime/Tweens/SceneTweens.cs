using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>A scene's tweens, made with the first tween started in it.</summary>
public static class SceneTweens
{
    private static readonly Func<Scene, TweenRunner> Make = static _ => new TweenRunner();

    extension(Scene scene)
    {
        public TweenRunner Tweens => scene.Parts.Get(Make);
    }
}
