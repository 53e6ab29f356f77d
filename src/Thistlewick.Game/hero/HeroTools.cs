/*
 * Switches the held tool objects, which the controller's m_Nife, m_Axe, m_Hammer and m_Sword
 * forward to. The public methods pair a tool with its sound and leave the switching to Show.
 */
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>The tool in the hero's hand: at most one of knife, axe, hammer and sword is shown.</summary>
internal sealed class HeroTools(MainPlayerController hero)
{
    public SceneObject? Knife { get; set; }
    public SceneObject? Axe { get; set; }
    public SceneObject? Hammer { get; set; }
    public SceneObject? Sword { get; set; }

    public void NifeOn() => Show(Knife, hero.m_NifeSound);

    /// <summary>
    /// No sound is played from here for the sword.
    /// </summary>
    public void SwordOn() => Show(Sword, sound: null);

    public void AxeOn() => Show(Axe, hero.m_CutSound);

    public void HammerOn() => Show(Hammer, hero.m_HammerSound);

    public void HideAll()
    {
        Knife?.SetActive(false);
        Axe?.SetActive(false);
        Hammer?.SetActive(false);
        Sword?.SetActive(false);
    }

    /// <summary>
    /// Hiding all four first keeps the one-tool rule whatever was held before; a missing tool
    /// leaves the hand empty, though its sound still plays.
    /// </summary>
    private void Show(SceneObject? tool, AudioClip? sound)
    {
        if (sound is not null)
        {
            hero.m_audio?.PlayOneShot(sound);
        }

        HideAll();
        tool?.SetActive(true);
    }
}
