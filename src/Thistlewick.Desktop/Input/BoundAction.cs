using System.Numerics;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// One action of the host's map: its name (as bindings.json and the game's controls help spell
/// it), the keys and pad buttons it starts with, the press it gives the game, whether the options
/// window offers it for rebinding, and for the four walk actions the way they walk.
/// </summary>
public sealed record BoundAction(
    string Name,
    GameAction Press,
    IReadOnlyList<string> DefaultKeys,
    IReadOnlyList<string> DefaultButtons,
    bool Rebindable,
    Vector2 Walk = default)
{
    /// <summary>A walk action, whose press also moves a window's focus and repeats while held.</summary>
    public bool Walks => Walk != Vector2.Zero;
}
