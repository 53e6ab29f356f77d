/*
 * Checks the picture that rises when the hero gains an item. PUB_GetItemView returns a copy that
 * starts at m_ImgTransform and climbs to the height of m_ImgEndTransform while the game runs.
 * Without a template it returns null but still plays the sound.
 */
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Hero;

public class HeroPickupTests
{
    [Fact]
    public void A_gained_item_flies_up_from_the_hero_to_the_end_anchor()
    {
        var f = new HeroFixture();
        SceneObject copy = f.Hero.PUB_GetItemView("mat_wood")!;

        Assert.Same(f.Hero.m_ImgTransform, copy.Parent);
        Assert.True(copy.ActiveInHierarchy);
        Assert.Equal("mat_wood", copy.Get<Image>()!.Sprite);
        Assert.Equal(f.Hero.m_ImgTransform!.Position, copy.Position);
        Assert.Equal(1, f.Plays("get"));

        f.Game.Run(1.0);
        Assert.Equal(f.Hero.m_ImgEndTransform!.Position.Y, copy.Position.Y, 3);
    }

    [Fact]
    public void Without_a_template_only_the_sound_plays()
    {
        var f = new HeroFixture(withPickup: false);
        Assert.Null(f.Hero.PUB_GetItemView("mat_wood"));
        Assert.Equal(1, f.Plays("get"));
    }
}
