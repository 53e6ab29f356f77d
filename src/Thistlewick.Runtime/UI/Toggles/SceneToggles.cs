using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Toggles;

/// <summary>Reaches a scene's window toggles and window stack as <c>scene.Toggles</c>.</summary>
public static class SceneToggles
{
    extension(Scene scene)
    {
        /// <summary>The windows' toggles and the scene's one window stack.</summary>
        public ToggleKit Toggles => ToggleKit.For(scene);
    }
}
