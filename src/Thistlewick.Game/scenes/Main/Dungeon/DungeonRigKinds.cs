/*
 * Turns the Hidden flag into matching names and component types, so DungeonRig builds either
 * dungeon by the same steps; the sequencer comes first because the stairs take it.
 */
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>The components and names that make a dungeon the one beside the farm or the hidden one.</summary>
internal sealed record DungeonRigKinds(bool Hidden)
{
    public string SequencerName => Hidden ? DungeonNames.HiddenSequencer : DungeonNames.MainSequencer;

    public string RootName => Hidden ? "UraDungeon" : "Dungeon";

    public DungeonSequencer AddSequencer(SceneObject obj) =>
        Hidden ? obj.Add(new UraMonsterManager()) : obj.Add(new MonsterManager());

    public DungeonFloorGroup AddFloorGroup(SceneObject obj, int floorNumber, int floorCount)
    {
        // Of five floors, number 5 is last; a lone floor 1 is both first and last.
        bool last = floorNumber == floorCount;
        return Hidden
            ? obj.Add(new UraFloorManager { m_LastFloor = last })
            : obj.Add(new FloorManager { m_LastFloor = last, m_FirstFloor = floorNumber == 1 });
    }

    /// <summary>
    /// The sequencer must come from AddSequencer with the same Hidden value, or the cast throws.
    /// </summary>
    public StairsMoveController AddStairs(SceneObject obj, DungeonSequencer sequencer) => Hidden
        ? obj.Add(new UraDungeonMoveController { m_MNSmng = (UraMonsterManager)sequencer })
        : obj.Add(new DungeonMoveController { m_MNSmng = (MonsterManager)sequencer });
}
