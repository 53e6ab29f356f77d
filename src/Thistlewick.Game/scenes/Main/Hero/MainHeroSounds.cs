/*
 * Fills the hero's sound record by looking up each clip by name in the sound bank.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>The hero's clips from the sound bank.</summary>
public static class MainHeroSounds
{
    /// <summary>
    /// The farm tune is fetched with Music, the other clips with Sound. Each call makes a new
    /// record.
    /// </summary>
    public static HeroSounds FromBank(SoundBank bank) => new()
    {
        Attack = bank.Sound(SoundNames.Attack),
        Nife = bank.Sound(SoundNames.Knife),
        Hammer = bank.Sound(SoundNames.Hammer),
        Cut = bank.Sound(SoundNames.Cut),
        Tired = bank.Sound(SoundNames.Tired),
        Eat = bank.Sound(SoundNames.Eat),
        In = bank.Sound(SoundNames.In),
        Get = bank.Sound(SoundNames.Get),
        Damege = bank.Sound(SoundNames.Damage),
        GameOver = bank.Sound(SoundNames.GameOver),
        MainBgm = bank.Music(MusicNames.Farm),
        GrassStep = bank.Sound(SoundNames.StepGrass0),
    };
}
