/*
 * Checks that a clip from AudioClip.RenderedOnUse runs its render delegate only when needed and
 * just once, whether the samples are read or a background render is asked for.
 */
using Thistlewick.Runtime.Audio;

namespace Thistlewick.Tests.Runtime.Audio;

public sealed class AudioClipRenderTests
{
    [Fact]
    public void A_clip_rendered_on_use_renders_once_whoever_asks_and_only_when_asked()
    {
        int renders = 0;
        AudioClip clip = AudioClip.RenderedOnUse("track", () =>
        {
            // The delegate could run on several threads at once, where a plain increment might
            // lose a count and hide a second render.
            Interlocked.Increment(ref renders);
            return new AudioClip("track", [1, 2, 3, 4], 4);
        });

        Assert.False(clip.IsRendered);
        Assert.Equal(0, renders);
        Assert.Equal("track", clip.Name);

        short[][] seen = [.. Enumerable.Range(0, 8).AsParallel().Select(_ => clip.Samples)];
        clip.RenderInBackground();

        Assert.True(clip.IsRendered);
        Assert.Equal(1, renders);
        Assert.All(seen, samples => Assert.Same(seen[0], samples));
        Assert.Equal(4, clip.SampleRate);
        // Four samples at a rate of 4 a second last one second.
        Assert.Equal(1f, clip.LengthSeconds);
    }

    [Fact]
    public void A_background_render_makes_the_samples_ready_without_anyone_reading_them()
    {
        using var done = new ManualResetEventSlim();
        AudioClip clip = AudioClip.RenderedOnUse("track", () =>
        {
            // Signals from inside the delegate, before its clip is returned, so the read of
            // Samples below may still meet an unfinished render.
            done.Set();
            return new AudioClip("track", [5, 6]);
        });

        clip.RenderInBackground();

        Assert.True(done.Wait(TimeSpan.FromMinutes(5)), "the clip never finished rendering (only a hang guard: a busy machine may take any time short of it)");
        Assert.Equal([5, 6], clip.Samples);
    }
}
