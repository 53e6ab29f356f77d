using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>The sound sources <see cref="HeroRig"/> puts under the hero, so they move with him: his actions' and his footsteps'.</summary>
public static class HeroRigSources
{
    public static AudioSource Effects(MainPlayerController hero) => Under(hero, SceneNames.EffectSource);

    public static AudioSource Footsteps(MainPlayerController hero) => Under(hero, SceneNames.FootstepSource);

    private static AudioSource Under(MainPlayerController hero, string name) =>
        hero.Owner.Children.First(child => child.Name == name).Require<AudioSource>();
}
