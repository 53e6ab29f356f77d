/*
 * Checks how the settings window of the main scene moves volumes between the store, its sliders
 * and the audio sources. Stored values are applied at creation, slider values reach the sources on
 * a step while the window is open, and closing it writes them back. m_ChackSound is true between
 * opening and closing.
 */
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Tests.Game.Screens.Config;

public sealed class ConfigWindowVolumeTests
{
    /// <summary>
    /// Null leaves the key out of the store, which gives 0.2 for music and 0.3 for effects.
    /// Out-of-range values are clamped: 7 becomes 1 and -1 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0.2f, 0.3f)]
    [InlineData(0.5f, 0.9f, 0.5f, 0.9f)]
    [InlineData(7f, -1f, 1f, 0f)]
    public void Creation_applies_the_stored_volumes_to_every_source_and_slider(float? bgm, float? se, float music, float effects)
    {
        var f = new MainWindowsFixture(g =>
        {
            if (bgm is { } b) { g.Store.SetFloat("BGM", b); }
            if (se is { } s) { g.Store.SetFloat("SE", s); }
        }, settle: false);
        ConfigWindow c = f.Config;

        Assert.Equal(
            [music, music, effects, effects, effects, effects],
            [c.m_BGM!.Volume, c.m_BGMSl!.Value, c.m_SE!.Volume, c.m_SESl!.Value, c.m_ClickSE!.Volume, c.m_StepSE!.Volume]);
        Assert.Same(f.Scene.Find("GameBGM")!.Get<AudioSource>(), c.m_BGM);
        Assert.Same(f.Hero.m_Stepaudio, c.m_StepSE);
    }

    [Fact]
    public void Sliders_are_heard_at_the_next_step_and_stored_only_when_the_window_closes()
    {
        var f = new MainWindowsFixture();
        ConfigWindow c = f.Config;
        f.Button("ConfigButton").Click();
        Assert.True(c.m_ChackSound);

        c.m_BGMSl!.Value = 0.7f;
        c.m_SESl!.Value = 0.1f;
        f.Step();
        Assert.Equal([0.7f, 0.1f, 0.1f, 0.1f], [c.m_BGM!.Volume, c.m_SE!.Volume, c.m_ClickSE!.Volume, c.m_StepSE!.Volume]);
        Assert.False(f.Game.Store.HasKey("BGM"));
        Assert.False(f.Game.Store.HasKey("SE"));

        f.Button("ConfigCloseButton").Click();
        Assert.False(c.m_ChackSound);
        Assert.Equal((0.7f, 0.1f), (f.Game.Store.GetFloat("BGM"), f.Game.Store.GetFloat("SE")));
    }

    [Fact]
    public void Sliders_moved_while_the_window_is_closed_change_nothing()
    {
        var f = new MainWindowsFixture();
        f.Config.m_BGMSl!.Value = 0.9f;
        f.Config.m_SESl!.Value = 0.9f;
        // One step is enough for an open window to apply its sliders, so three would reveal a
        // closed one doing so.
        f.Step(3);

        Assert.Equal((0.2f, 0.3f), (f.Config.m_BGM!.Volume, f.Config.m_SE!.Volume));
    }
}
