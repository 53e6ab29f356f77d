using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Harness;

/// <summary>The headless host's frame: one step, then its picture counted as shown, as the
/// window's host does after drawing (a window that came up is then seen by the player).</summary>
public static class HostFrames
{
    public static void StepFrame(this GameHost host)
    {
        host.StepOnce();
        host.CurrentScene?.FrameShown();
    }
}
