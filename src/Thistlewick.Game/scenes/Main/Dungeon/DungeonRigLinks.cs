using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// What the dungeons' stairs, floors and monsters take from the rest of the "Main" scene, handed
/// to each as it is built. Everything may be left out: a part then goes without it (no stairs
/// sound, no drop in the log, no blow on a hero who is not there, a warning instead of the mask).
/// </summary>
public sealed record DungeonRigLinks
{
    /// <summary>The hero the monsters chase and strike, and over whom a drop's picture shows.</summary>
    public IHero? Hero { get; init; }

    /// <summary>The message log a monster's drop is written to.</summary>
    public IMessageLog? Log { get; init; }

    /// <summary>The music the stairs switch between farm and dungeon.</summary>
    public AudioSource? Music { get; init; }

    /// <summary>The effects the stairs and the doors of cleared floors play on.</summary>
    public AudioSource? Effects { get; init; }

    /// <summary>The footsteps the stairs switch between grass and iron.</summary>
    public AudioSource? Footsteps { get; init; }

    /// <summary>The HUD's stamina gauge, which the ending hides.</summary>
    public SceneObject? StaminaBar { get; init; }

    /// <summary>The window that grants the mask when the hidden dungeon is won.</summary>
    public IMaskReward? MaskReward { get; init; }
}
