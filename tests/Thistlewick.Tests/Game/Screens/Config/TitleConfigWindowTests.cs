/*
 * Checks the volume handling of the title's own settings window, which keeps the same rules as the
 * one in the main scene. Stored volumes are applied at creation, sliders are heard on a step while
 * the window is open, and closing it stores them. The tests open and close the window through
 * ToggleKit rather than through buttons.
 */
using Thistlewick.Game.Scenes.Title;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Screens.Title;

namespace Thistlewick.Tests.Game.Screens.Config;

public sealed class TitleConfigWindowTests
{
    /// <summary>
    /// A missing key falls back to 0.2 for music or 0.3 for effects, and stored values are held
    /// between 0 and 1, so 7 gives 1 and -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0.2f, 0.3f)]
    [InlineData(0.5f, 0.9f, 0.5f, 0.9f)]
    [InlineData(7f, -1f, 1f, 0f)]
    public void Creation_applies_the_stored_volumes_to_sources_sliders_and_click(float? bgm, float? se, float music, float effects)
    {
        var f = new TitleFixture(prepare: g =>
        {
            if (bgm is { } b) { g.Store.SetFloat("BGM", b); }
            if (se is { } s) { g.Store.SetFloat("SE", s); }
        });
        var c = f.Parts.Config;
        Assert.Equal([music, music, effects, effects, effects], [c.m_BGM!.Volume, c.m_BGMSl!.Value, c.m_SE!.Volume, c.m_SESl!.Value, c.m_ClickSE!.Volume]);
    }

    [Fact]
    public void Volumes_are_heard_while_dragging_but_stored_only_when_the_window_closes()
    {
        var f = new TitleFixture();
        var c = f.Parts.Config;
        ToggleKit.For(f.Scene).TurnOn(TitleRig.ConfigToggle);
        Assert.True(c.m_ChackSound);

        c.m_BGMSl!.Value = 0.7f;
        c.m_SESl!.Value = 0.1f;
        f.Step();
        Assert.Equal([0.7f, 0.1f, 0.1f], [c.m_BGM!.Volume, c.m_SE!.Volume, c.m_ClickSE!.Volume]);
        // Dragging alone must leave the store untouched; the keys appear once TurnOff has run.
        Assert.False(f.Game.Store.HasKey("BGM"));
        Assert.False(f.Game.Store.HasKey("SE"));

        ToggleKit.For(f.Scene).TurnOff(TitleRig.ConfigToggle);
        Assert.False(c.m_ChackSound);
        Assert.Equal((0.7f, 0.1f), (f.Game.Store.GetFloat("BGM"), f.Game.Store.GetFloat("SE")));
    }

    [Fact]
    public void Sliders_moved_while_the_window_is_closed_change_nothing()
    {
        var f = new TitleFixture();
        var c = f.Parts.Config;
        c.m_BGMSl!.Value = 0.9f;
        f.Step(3);
        Assert.Equal(0.2f, c.m_BGM!.Volume);
    }
}
