namespace Thistlewick.Game.Core;

/// <summary>
/// One item's row in one crafting window: its line of the item table, the widgets the window's
/// rig built for it, and whether its button may act, as the window's last refresh found.
/// </summary>
public sealed class ItemRow<TLine, TWidgets>(TLine line)
    where TLine : class
    where TWidgets : struct
{
    public TLine Line { get; } = line;

    public TWidgets Widgets { get; set; }

    /// <summary>Whether the row's button may act; set by every refresh.</summary>
    public bool Allowed { get; set; }

    /// <summary>A row of its own for a copied window, with the same widgets and flag.</summary>
    public ItemRow<TLine, TWidgets> Copy() => new(Line) { Widgets = Widgets, Allowed = Allowed };
}
