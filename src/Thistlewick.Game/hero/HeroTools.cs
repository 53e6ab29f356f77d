using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>The tool in the hero's hand: at most one of knife, axe, hammer and sword is shown.</summary>
internal sealed class HeroTools(MainPlayerController hero)
{
    public void NifeOn() => Show(hero.m_Nife, hero.m_NifeSound);

    public void SwordOn() => Show(hero.m_Sword, sound: null);

    public void AxeOn() => Show(hero.m_Axe, hero.m_CutSound);

    public void HammerOn() => Show(hero.m_Hammer, hero.m_HammerSound);

    public void HideAll()
    {
        hero.m_Nife?.SetActive(false);
        hero.m_Axe?.SetActive(false);
        hero.m_Hammer?.SetActive(false);
        hero.m_Sword?.SetActive(false);
    }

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
