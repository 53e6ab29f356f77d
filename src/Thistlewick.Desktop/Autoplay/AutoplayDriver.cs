using Microsoft.Xna.Framework.Input;
using Thistlewick.Game.Autoplay;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Autoplay;

/// <summary>
/// Lets the autoplayer play in the window until the player touches anything: any key, a mouse
/// button or a gamepad button hands the game over for good, with the hero standing still.
/// The game stays open while things regrow, so the autoplayer waits standing on the farm, with
/// a caption saying what for and how long. It writes to whatever log the host hands it, so the
/// host builds the driver and never the other way round.
/// </summary>
public sealed class AutoplayDriver
{
    private readonly AutoPlayer _player;
    private readonly IDiagnostics _log;
    private GameHost? _host;

    public AutoplayDriver(IDiagnostics log)
    {
        _log = log;
        _player = new AutoPlayer(new AutoplayLog(log.Info));
    }

    public bool IsPlaying { get; private set; }

    public void Attach(GameHost host)
    {
        _host = host;
        host.StepStarting += _player.BeforeStep;
        IsPlaying = true;
        _log.Info("The autoplayer is playing; press any key, click or press a pad button to take over.");
    }

    /// <summary>Called once a frame with the real devices (not a script's keys).</summary>
    public void WatchForPlayer(KeyboardState keyboard, MouseState mouse, GamePadState pad)
    {
        if (!IsPlaying || !PlayerTouchedAnything(keyboard, mouse, pad))
        {
            return;
        }

        IsPlaying = false;
        _host!.StepStarting -= _player.BeforeStep;
        _player.Stop(_host.CurrentScene);
        string where = Whereabouts.Of(_host.CurrentScene, (int)Game.Core.LANGUAGE_TYPE.EN);
        _log.Info($"The player took over from the autoplayer after {BalanceRecord.Clock(_player.Record.PlayedSeconds)} {where} and {_player.Actions} actions.");
    }

    private static bool PlayerTouchedAnything(KeyboardState keyboard, MouseState mouse, GamePadState pad) =>
        keyboard.GetPressedKeyCount() > 0
        || mouse.LeftButton == ButtonState.Pressed || mouse.RightButton == ButtonState.Pressed || mouse.MiddleButton == ButtonState.Pressed
        || (pad.IsConnected && (pad.Buttons != default(GamePadState).Buttons || pad.ThumbSticks.Left.LengthSquared() > 0.25f || pad.DPad != default(GamePadState).DPad));
}
