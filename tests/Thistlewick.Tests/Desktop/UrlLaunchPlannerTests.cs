/*
 * Checks which links UrlLaunchPlanner.Plan accepts and which program and arguments it plans for
 * each system. The tests only inspect the plan, so no browser is opened. A refused link gives null
 * and not an exception.
 */
using Thistlewick.Desktop.Files;
using Thistlewick.Desktop.Platform;

namespace Thistlewick.Tests.Desktop;

public sealed class UrlLaunchPlannerTests
{
    [Theory]
    [InlineData("https://example.com/page?a=1", "https://example.com/page?a=1")]
    [InlineData("http://example.com/", "http://example.com/")]
    [InlineData("mailto:me@example.com?subject=Hi%20there", "mailto:me@example.com?subject=Hi%20there")]
    [InlineData("market://details?id=com.example.game", "https://play.google.com/store/apps/details?id=com.example.game")]
    public void Accepted_links_are_handed_over_as_one_argument(string url, string handedOver)
    {
        UrlLaunchPlan? plan = UrlLaunchPlanner.Plan(url, HostOs.Linux);

        Assert.Equal("xdg-open", plan!.FileName);
        // The link must be the only argument. Web and mail links stay as they are, while a market
        // link becomes the https store page with the same id.
        Assert.Equal([handedOver], plan.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("not a url")]
    [InlineData("")]
    [InlineData("https://example.com/\nrm -rf")]
    [InlineData("market://details?id=com.x;rm")]
    [InlineData("market://details")]
    public void Other_links_are_refused(string url) => Assert.Null(UrlLaunchPlanner.Plan(url, HostOs.Linux));

    [Theory]
    [InlineData(HostOs.MacOs, "open")]
    [InlineData(HostOs.Windows, "rundll32")]
    public void Each_system_uses_its_own_opener_without_a_shell(HostOs os, string program)
    {
        UrlLaunchPlan? plan = UrlLaunchPlanner.Plan("https://example.com/a b", os);

        Assert.Equal(program, plan!.FileName);
        // Only the last argument is compared, which leaves room for others before the link. The
        // space arrives as %20, so the link stays in one piece.
        Assert.Equal("https://example.com/a%20b", plan.Arguments[^1]);
    }
}
