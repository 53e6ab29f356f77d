using Thistlewick.EndToEnd.Audio;
using Thistlewick.EndToEnd.Harness;

namespace Thistlewick.EndToEnd.Sound;

/// <summary>The game really opens the system's sound device (here OpenAL Soft's wave writer) and keeps mixing into it.</summary>
public sealed class SoundDeviceTests
{
    [Fact]
    public void Game_opens_the_sound_device_and_mixes_for_the_whole_run()
    {
        using var run = new GameRun();
        run.CaptureSound();

        RunResult result = run.Play(new RunScript().Quit(2.0)).ShouldSucceed();

        WaveFile sound = WaveFile.Load(run.SoundFile!);
        Assert.True(sound.Channels >= 1 && sound.SampleRate >= 22050, $"odd recording format {sound.SampleRate} Hz x {sound.Channels}\n{result.Describe()}");
        Assert.True(sound.Seconds > 0.2, $"the device mixed only {sound.Seconds:0.000} s\n{result.Describe()}");
        Assert.DoesNotContain("No sound device", result.Stderr, StringComparison.Ordinal);
    }
}
