using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Thistlewick.Desktop.Platform;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Every click and every full-screen key, however short: SDL's event watch hands each event to
/// <see cref="Note"/> as it is queued, and the frame takes them all with <see cref="Drain"/>.
/// Reading the mouse and keyboard state once a frame missed a click of a few milliseconds and
/// most of a quick run of F11 taps. SDL queues these events on the game's thread; the lock is
/// for any other thread that may push one.
/// </summary>
public sealed class InputEventLatch
{
    private readonly Lock _gate = new();
    private readonly List<LatchedInput> _pending = [];
    private readonly List<LatchedInput> _taken = [];

    /// <summary>The latch SDL's watch writes into, once <see cref="Watch"/> has succeeded.</summary>
    public static InputEventLatch? Shared { get; private set; }

    public void Note(LatchedInput input)
    {
        lock (_gate)
        {
            // Moves between two frames: only the last position matters.
            if (input.Kind == LatchedKind.Motion && _pending.Count > 0 && _pending[^1].Kind == LatchedKind.Motion)
            {
                _pending[^1] = input;
                return;
            }

            _pending.Add(input);
        }
    }

    /// <summary>Everything latched since the last call, oldest first; the list is reused by the next call.</summary>
    public IReadOnlyList<LatchedInput> Drain()
    {
        lock (_gate)
        {
            _taken.Clear();
            _taken.AddRange(_pending);
            _pending.Clear();
            return _taken;
        }
    }

    /// <summary>Starts SDL's event watch; null where SDL offers none (then the state read once a frame is all there is).</summary>
    public static unsafe InputEventLatch? Watch()
    {
        if (Shared is not null)
        {
            return Shared;
        }

        var add = SdlLibrary.AddEventWatch;
        if (add == null)
        {
            return null;
        }

        Shared = new InputEventLatch();
        add(&OnSdlEvent, 0);
        return Shared;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe int OnSdlEvent(nint userData, nint sdlEvent)
    {
        // Nothing may throw back into SDL.
        try
        {
            if (sdlEvent != 0 && SdlEventReader.Read(new ReadOnlySpan<byte>((void*)sdlEvent, SdlEventReader.EventSize)) is { } input)
            {
                Shared?.Note(input);
            }
        }
        catch (Exception)
        {
            // A lost event is what the frame's own reading would have given anyway.
        }

        return 1;
    }
}
