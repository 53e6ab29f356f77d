using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace EmptyWindow;

/// <summary>
/// Opens a 1280x720 window, clears it once and quits after that first drawn frame: the same
/// window, device and swap the game asks for, with nothing of the game in it. Given a number of
/// seconds it keeps drawing that long instead, so its memory can be read while it runs.
/// </summary>
public sealed class EmptyWindowGame : Game
{
    private readonly double _seconds;

    public EmptyWindowGame(double seconds = 0)
    {
        _seconds = seconds;
        // The manager registers itself with the game, which keeps it for the game's lifetime.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            IsFullScreen = false,
        };
        IsFixedTimeStep = false;
        Window.Title = "Empty window";
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
        if (gameTime.TotalGameTime.TotalSeconds >= _seconds)
        {
            Exit();
        }
    }
}
