using System.Runtime.CompilerServices;
using Thistlewick.Desktop.Hosting;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>What the start-up workers prepare is handed to the window; the atlas's pixels are not kept once handed over.</summary>
public sealed class StartupWorkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void The_atlas_is_handed_over_once_and_its_pixels_are_not_kept_after()
    {
        using var log = new HostLog(null, new SystemWallClock());
        StartupWork work = StartupWork.Begin(_folder.SavePath, mute: true, log, HostSpeech.ForSystem(new RecordingPlatformServices("en-GB")));
        try
        {
            WeakReference pixels = TakeAtlasPixels(work);

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();

            Assert.False(pixels.IsAlive, "the start-up work still holds the atlas's pixels after handing them over");
            Assert.Throws<InvalidOperationException>(() => work.TakeAtlas());
        }
        finally
        {
            work.WaitForStore()?.Dispose();
        }
    }

    public void Dispose() => _folder.Dispose();

    // Out of line, so nothing on the test's own stack keeps the pixels alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeAtlasPixels(StartupWork work)
    {
        byte[] pixels = work.TakeAtlas().TexturePixels;
        Assert.NotEmpty(pixels);
        return new WeakReference(pixels);
    }
}
