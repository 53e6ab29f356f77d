using Thistlewick.Game.Core;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>
/// What the hero's rig takes from the rest of the "Main" scene. Everything may be left out:
/// the hero then skips what it would have done with it (no fade on retry, no pick-up picture).
/// </summary>
public sealed record HeroRigLinks
{
    public OutlineHighlighter? TentOutline { get; init; }
    public OutlineHighlighter? KoubouOutline { get; init; }
    public OutlineHighlighter? CookOutline { get; init; }

    /// <summary>The item picture copied for every gain; it carries its own fade-and-remove effect.</summary>
    public SceneObject? PickupTemplate { get; init; }

    /// <summary>The full-screen fade copied under <see cref="FadeAnchor"/> on a retry.</summary>
    public SceneObject? FadeTemplate { get; init; }
    public SceneObject? FadeAnchor { get; init; }

    /// <summary>Where a retry puts the hero (in front of the tent).</summary>
    public SceneObject? RetryPoint { get; init; }

    public HeroSounds Sounds { get; init; } = new();

    /// <summary>The scene's music "GameBGM"; without it the rig makes the hero a source of its own.</summary>
    public AudioSource? Music { get; init; }

    /// <summary>The message log the hero writes his login line and every gain to.</summary>
    public IMessageLog? Log { get; init; }

    /// <summary>The reward window, built before the hero: the hero's creation may grant the mantle through it.</summary>
    public IMantleReward? MantleReward { get; init; }

    /// <summary>The two dungeons' managers "MonsterManager" and "UraMonsterManager", built before the hero.</summary>
    public SceneObject? MonsterManager { get; init; }
    public SceneObject? HiddenMonsterManager { get; init; }
}

/// <summary>The hero's sound clips; a missing one is simply not heard.</summary>
public sealed record HeroSounds
{
    public AudioClip? Attack { get; init; }
    public AudioClip? Nife { get; init; }
    public AudioClip? Hammer { get; init; }
    public AudioClip? Cut { get; init; }
    public AudioClip? Tired { get; init; }
    public AudioClip? Eat { get; init; }
    public AudioClip? In { get; init; }
    public AudioClip? Get { get; init; }
    public AudioClip? Damege { get; init; }
    public AudioClip? GameOver { get; init; }
    public AudioClip? MainBgm { get; init; }
    public AudioClip? GrassStep { get; init; }
}
