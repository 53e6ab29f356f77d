using Microsoft.Xna.Framework;

namespace Thistlewick.HostBenchmarks;

/// <summary>
/// A MonoGame game run for one frame only, to get a real GL device on the benchmark's thread
/// (under Xvfb on a machine without a screen). Nothing is presented after that, so a measured
/// frame is the host's own work of describing, batching and handing draws to the driver.
/// </summary>
public sealed class OffscreenGame : Microsoft.Xna.Framework.Game
{
    public OffscreenGame()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    private static OffscreenGame? _shared;

    /// <summary>
    /// The process's one window and device (MonoGame allows one game per process), opened on
    /// first use; throws with the reason when no screen can be had.
    /// </summary>
    public static OffscreenGame Shared() => _shared ??= Open();

    private static OffscreenGame Open()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null)
        {
            throw new InvalidOperationException("The host frame needs a GL device: run the benchmarks under xvfb-run (see scripts/measure-frame.sh).");
        }

        var game = new OffscreenGame();
        game.RunOneFrame();
        return game;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
    }
}
