using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main.Stage;

/// <summary>The farm's three sound sources: the music "GameBGM", and the hero's actions "ActionSE" and footsteps "Footsteps", which move with him.</summary>
public sealed record MainSoundSources(AudioSource Music, AudioSource Effects, AudioSource Footsteps)
{
    public static MainSoundSources Of(AudioSource music, MainPlayerController hero) =>
        new(music, HeroRigSources.Effects(hero), HeroRigSources.Footsteps(hero));
}
