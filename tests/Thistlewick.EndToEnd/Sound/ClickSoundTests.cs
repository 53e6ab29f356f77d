using Thistlewick.EndToEnd.Audio;
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Screens;

namespace Thistlewick.EndToEnd.Sound;

/// <summary>A button's click comes out of the real audio device: OpenAL Soft's wave writer records what was mixed.</summary>
public sealed class ClickSoundTests
{
    private const float Audible = 0.02f;

    /// <summary>The music is turned off in the save, so on the title only a click can make a sound;
    /// the run with no touch shows that nothing else does.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Button_touch_clicks_audibly_and_an_untouched_title_stays_silent(bool touch)
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("BGM", 0f), ("SE", 1f), ("LANG", 1));
        run.CaptureSound();
        var script = new RunScript();
        if (touch)
        {
            // The language button clicks and keeps the title up, so nothing else starts playing.
            script.Tap(TitleLayout.ReadyAfter, TitleLayout.LanguageButton);
        }

        run.Play(script.Quit(TitleLayout.ReadyAfter + 1.0)).ShouldSucceed();

        WaveFile sound = WaveFile.Load(run.SoundFile!);
        Assert.True(sound.Seconds > 0.5, $"the recording is only {sound.Seconds:0.00} s long");
        int loud = sound.CountLouderThan(Audible);
        string heard = $"{loud} samples above {Audible}, peak {sound.Peak:0.000}, {sound.Seconds:0.00} s at {sound.SampleRate} Hz x {sound.Channels}";
        if (touch)
        {
            // A click is tens of milliseconds: well over a few hundred samples at 44.1-48 kHz.
            Assert.True(loud > 400, "the click was not heard: " + heard);
        }
        else
        {
            Assert.True(loud == 0, "the untouched title made a sound: " + heard);
        }
    }

    [Fact]
    public void Muted_run_makes_no_sound_even_when_a_button_clicks()
    {
        using var run = new GameRun();
        SavedProgress.Write(run.DataDir, ("BGM", 1f), ("SE", 1f), ("LANG", 1));
        run.CaptureSound();

        RunResult result = run.Play(new RunScript().Tap(TitleLayout.ReadyAfter, TitleLayout.LanguageButton).Quit(TitleLayout.ReadyAfter + 1.0), "--mute")
            .ShouldSucceed();

        // A muted run leaves the device closed (no file at all) or open and silent; never heard.
        int loud = File.Exists(run.SoundFile) ? WaveFile.Load(run.SoundFile!).CountLouderThan(Audible) : 0;
        Assert.True(loud == 0, $"--mute still played {loud} loud samples\n{result.Describe()}");
        Assert.True((result.Stderr + result.Log).Contains("Sound is off", StringComparison.Ordinal), $"a muted run should say the sound is off\n{result.Describe()}");
    }
}
