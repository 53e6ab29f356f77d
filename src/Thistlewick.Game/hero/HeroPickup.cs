using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Hero;

/// <summary>The picture of a gained item flying up from the hero; the copy fades and removes itself.</summary>
internal sealed class HeroPickup(MainPlayerController hero)
{
    public const float FlightSeconds = 1f;

    public SceneObject? Show(string item_img)
    {
        hero.m_audio?.PlayOneShot(hero.m_GetSound);
        if (hero.m_TmpImg is null || hero.m_ImgTransform is null)
        {
            return null;
        }

        SetPicture(hero.m_TmpImg, item_img);
        SceneObject copy = hero.Scene.Instantiate(hero.m_TmpImg, hero.m_ImgTransform.Position, hero.m_ImgTransform);

        // The template is kept switched off so it is never drawn itself.
        copy.SetActive(true);
        if (hero.m_ImgEndTransform is not null)
        {
            Tweening.MoveYTo(copy, hero.m_ImgEndTransform.Position.Y, FlightSeconds, hero);
        }

        return copy;
    }

    private static void SetPicture(SceneObject template, string sprite)
    {
        if (template.Get<Image>() is { } image)
        {
            image.Sprite = sprite;
        }

        if (template.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }
}
