using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Effects;

/// <summary>Left on a few scene objects; it has no behaviour at all.</summary>
public sealed class NewBehaviourScript : Component;
