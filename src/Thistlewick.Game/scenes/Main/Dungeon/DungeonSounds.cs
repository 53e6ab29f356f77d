/*
 * Gathers the dungeon's music and effect clips from the sound bank into one record.
 */
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Audio;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>The clips the stairs and floors of both dungeons play.</summary>
public sealed record DungeonSounds(AudioClip? FarmMusic, AudioClip? DungeonMusic, AudioClip? Stairs, AudioClip? GrassStep, AudioClip? IronStep, AudioClip? Door)
{
    /// <summary>
    /// Arguments go by position and share one type, so swapping two lines still compiles but plays
    /// the wrong clip.
    /// </summary>
    public static DungeonSounds FromBank(SoundBank bank) => new(
        bank.Music(MusicNames.Farm),
        bank.Music(MusicNames.Dungeon),
        bank.Sound(SoundNames.Move),
        bank.Sound(SoundNames.StepGrass0),
        bank.Sound(SoundNames.StepIron0),
        bank.Sound(SoundNames.DoorOpen));
}
