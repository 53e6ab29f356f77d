/*
 * Loads the real title scene and checks that its clouds stay clear of the title and subtitle,
 * comparing them with the measured words and not with the whole label box.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes;

public sealed class TitleBackdropLayoutTests
{
    [Theory]
    [InlineData("GameTitle")]
    [InlineData("GameSubTitle")]
    public void No_cloud_of_the_backdrop_stands_behind_the_title_words(string label)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        game.Load("Title");
        game.Step();
        Text text = game.Scene.Find(label)!.Require<Text>();
        UiRect box = text.Owner.Require<UiRect>();
        Vector2 size = text.Measure(game.Services.TextMeasurer, text.FontSize, box.Size.X);
        // The words are taken as centred in the label's box: a box from 100 with width 400 has its
        // centre at 300, so words 200 wide span 200 to 400.
        Vector2 centre = box.Bounds.Left * Vector2.UnitX + new Vector2(box.Size.X / 2, box.Bounds.Top + (box.Size.Y / 2));
        var words = UiBounds.FromTopLeft(centre - (size / 2), size);

        var clouds = game.Scene.Objects.Where(o => o.Name == SpriteNames.Cloud).Select(o => o.Require<UiRect>().Bounds).ToList();

        // Assert.All passes on an empty list, so the count makes sure the clouds were found.
        Assert.Equal(3, clouds.Count);
        Assert.All(clouds, cloud => Assert.False(cloud.Overlaps(words), $"a cloud at {cloud} stands behind {label} at {words}"));
    }
}
