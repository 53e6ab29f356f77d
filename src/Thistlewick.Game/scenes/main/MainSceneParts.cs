using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>What <see cref="MainScene"/> built, by role.</summary>
public sealed record MainSceneParts(
    FarmWorld Farm,
    MainCanvases Canvases,
    SceneObject Hero,
    IReadOnlyDictionary<string, Text> Signs,
    MainTemplates Templates);
