namespace Thistlewick.Game.Core;

/// <summary>
/// The message log as the farm, the hero and the dungeon write to it: one localised line at a
/// time. The log window is the one implementation; writers hold only this, so they need not know
/// the window that shows it.
/// </summary>
public interface IMessageLog
{
    /// <summary>Appends one message (already localised, colour tags allowed) and shows the bottom of the log.</summary>
    void PUB_WriteLogMes(string mes);
}
