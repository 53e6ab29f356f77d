using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>One tree the UI draws (and probes) as a whole: a canvas, or an open window lifted out
/// of its canvas into the window stack. <see cref="ParentAlpha"/> carries the fades above it.</summary>
public readonly record struct UiLayer(SceneObject Root, float ParentAlpha);
