using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>The real game opens on its title: a drawn picture with the heading in real glyphs.</summary>
public sealed class TitleScreenTests
{
    private static readonly Colour Black = new(0, 0, 0);

    [Fact]
    public void Title_picture_and_heading_are_drawn_once_the_arrival_fade_is_over()
    {
        using var run = new GameRun();
        string shot = run.PathFor("title.png");

        run.Play(new RunScript().Screenshot(TitleLayout.ReadyAfter, shot).Quit(TitleLayout.ReadyAfter + 0.1)).ShouldSucceed();

        Picture title = Picture.Load(shot);
        Assert.Equal((1280, 720), (title.Width, title.Height));
        int lit = title.CountUnlike(Region.WholeCanvas, Black, tolerance: 16);
        Assert.True(lit > Region.WholeCanvas.Area / 2, $"only {lit} of {Region.WholeCanvas.Area} pixels are not black in {shot}");

        // A morning sky over the top of the picture: clearly blue, not the dark loading cover.
        var sky = new Region(0, 0, 1280, 100);
        int blue = title.Count(sky, c => c.B > c.R + 40 && c.B > 150);
        Assert.True(blue > sky.Area * 8 / 10, $"only {blue} of {sky.Area} pixels in {sky} are sky blue in {shot}");

        // Glyphs cover part of the heading's box, never all of it: a filled box is not text.
        Region heading = TitleLayout.TitleText;
        int glyphs = title.CountNear(heading, [TitleLayout.HeadingColour], tolerance: 24);
        Assert.True(glyphs > 800 && glyphs < heading.Area * 6 / 10, $"the heading {heading} has {glyphs} text-coloured pixels");
    }
}
