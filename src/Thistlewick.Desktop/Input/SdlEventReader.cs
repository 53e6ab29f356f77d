using System.Buffers.Binary;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Reads the few SDL2 events the game latches out of SDL's event union: the left mouse button
/// going down or up, the pointer moving (absolute moves from tablets and remote desktops
/// included), and a fresh press (not a key repeat) of F11 or Alt+Enter, which switch full screen.
/// </summary>
public static class SdlEventReader
{
    /// <summary>The size of SDL2's SDL_Event union.</summary>
    public const int EventSize = 56;

    public const uint KeyDown = 0x300;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;

    public const int LeftButton = 1;
    public const int KeyF11 = 0x40000044;
    public const int KeyReturn = 13;
    public const int KeyPadEnter = 0x40000058;
    public const ushort AltMask = 0x0300;

    /// <summary>The event as the game latches it, or null for any other event.</summary>
    public static LatchedInput? Read(ReadOnlySpan<byte> sdlEvent)
    {
        if (sdlEvent.Length < 28)
        {
            return null;
        }

        uint type = BinaryPrimitives.ReadUInt32LittleEndian(sdlEvent);
        switch (type)
        {
            case MouseButtonDown or MouseButtonUp when sdlEvent[16] == LeftButton:
                return new LatchedInput(type == MouseButtonDown ? LatchedKind.ButtonDown : LatchedKind.ButtonUp, X(sdlEvent), Y(sdlEvent));
            case MouseMotion:
                return new LatchedInput(LatchedKind.Motion, X(sdlEvent), Y(sdlEvent));
            case KeyDown when sdlEvent[13] == 0 && IsWindowToggle(sdlEvent):
                return new LatchedInput(LatchedKind.WindowToggle, ByEnter: BinaryPrimitives.ReadInt32LittleEndian(sdlEvent[20..]) != KeyF11);
            default:
                return null;
        }
    }

    private static bool IsWindowToggle(ReadOnlySpan<byte> key)
    {
        int symbol = BinaryPrimitives.ReadInt32LittleEndian(key[20..]);
        ushort modifiers = BinaryPrimitives.ReadUInt16LittleEndian(key[24..]);
        return symbol == KeyF11 || ((symbol is KeyReturn or KeyPadEnter) && (modifiers & AltMask) != 0);
    }

    // The button and motion events keep the pointer's position at the same offsets.
    private static int X(ReadOnlySpan<byte> e) => BinaryPrimitives.ReadInt32LittleEndian(e[20..]);

    private static int Y(ReadOnlySpan<byte> e) => BinaryPrimitives.ReadInt32LittleEndian(e[24..]);
}
