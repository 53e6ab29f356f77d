using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Effects;

/// <summary>The hero's sweat drop: nothing else hides it, so the end of its own clip does.</summary>
public sealed class AseAnimation : Component
{
    public void ANM_end() => Owner.SetActive(false);
}
