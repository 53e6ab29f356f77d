using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Holds the window open for a few seconds when the player quits while the save still cannot
/// take some changes (a full disk): the notice on screen says so, and the changes are tried
/// again every half second, so freeing some space in that time still keeps them. The window
/// closes as soon as they are written, or when the time is up.
/// </summary>
internal sealed class QuitWithHeldWrites(SaveWriteWatch writes, IDiagnostics log)
{
    public const double TrySeconds = 5;
    private const double RetryEverySeconds = 0.5;

    private double _left = -1;
    private double _sinceRetry;

    /// <summary>True while the window must stay open; the first call with changes held starts the wait.</summary>
    public bool HoldsTheWindow()
    {
        if (writes.HeldWrites == 0 || _left == 0)
        {
            return false;
        }

        if (_left < 0)
        {
            _left = TrySeconds;
            writes.Quitting = true;
            log.Warn($"{writes.HeldWrites} changes could not be saved yet; trying again for {TrySeconds:0} seconds before the game closes.");
        }

        return true;
    }

    /// <summary>Runs the wait on; true once the window may close.</summary>
    public bool Advance(double seconds)
    {
        if (_left <= 0)
        {
            return _left == 0;
        }

        _sinceRetry += seconds;
        if (_sinceRetry >= RetryEverySeconds)
        {
            _sinceRetry = 0;
            writes.Retry();
        }

        _left = writes.HeldWrites == 0 ? 0 : Math.Max(0, _left - seconds);
        return _left == 0;
    }
}
