using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// On a floor group: the moment the sequencer switches the floor on, its room shape is shown.
/// The sequencer always switches the old floor off before the new one on, so the last floor
/// switched on is the one whose room stands.
/// </summary>
public sealed class FloorRoomShape : Component
{
    public DungeonRoomShapes? m_Shapes;
    public DungeonRoom? m_Room;

    protected override void OnEnable()
    {
        if (m_Shapes is not null && m_Room is not null)
        {
            m_Shapes.Show(m_Room);
        }
    }
}
