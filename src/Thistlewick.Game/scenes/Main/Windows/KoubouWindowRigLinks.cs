using Thistlewick.Game.Core;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// What the workshop's rig takes from the rest of the "Main" scene. Left out, the hero makes the
/// workshop work on the saved levels alone (a scene without a hero).
/// </summary>
public sealed record KoubouWindowRigLinks
{
    /// <summary>The hero whose tool levels the workshop raises.</summary>
    public IHero? Hero { get; init; }
}
