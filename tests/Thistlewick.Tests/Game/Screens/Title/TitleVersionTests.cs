/*
 * Checks the version label in the title's corner: a version given by the host appears with a "v"
 * in front, and an empty one creates no label object.
 */
using Thistlewick.Runtime.UI;

namespace Thistlewick.Tests.Game.Screens.Title;

public sealed class TitleVersionTests
{
    [Fact]
    public void The_title_shows_the_version_the_host_gives_in_its_corner()
    {
        var title = new TitleFixture(version: "1.2.3");

        Text corner = title.Scene.Find("VersionCorner")!.Require<Text>();

        Assert.Equal("v1.2.3", corner.Content);
        Assert.True(corner.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_host_without_a_version_shows_no_corner() =>
        Assert.Null(new TitleFixture().Scene.Find("VersionCorner"));
}
