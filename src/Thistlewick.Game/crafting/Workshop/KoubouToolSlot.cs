namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>One tool's row in one workshop window: the tool's line, the widgets the rig built for it and what the last refresh allowed.</summary>
public sealed class KoubouToolSlot(WorkshopTool tool)
{
    public WorkshopTool Tool { get; } = tool;

    public KoubouToolWidgets Widgets { get; set; }

    /// <summary>Whether the upgrade button may act, as the last refresh found.</summary>
    public bool UpdateOk { get; internal set; }

    internal KoubouToolSlot Copy() => new(Tool) { Widgets = Widgets, UpdateOk = UpdateOk };
}
