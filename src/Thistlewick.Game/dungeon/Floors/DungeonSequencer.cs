using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// The floor sequencer both dungeons share: the current floor index, the counter, the scenery
/// set for the floor, the stairs and the door, and waking the current floor's monsters. The
/// current floor lives only here; nothing of it is stored. The two dungeons differ only in
/// their <see cref="DungeonDepth"/>.
/// </summary>
public abstract class DungeonSequencer(DungeonDepth depth) : Component
{
    public SceneObject? m_NextFloorMoveSenser;
    public SceneObject? m_BackFloorMoveSenser;
    public SceneObject? m_ExitMoveSenser;
    public SceneObject?[] m_FloorMonster = [];
    public SceneObject?[] m_Floor = [];
    public SceneObject? m_NexFloorDoor;
    public SceneObject? m_FloorCountBody;
    public Text? m_FloorCountText;
    public int m_floorCnt;

    /// <summary>How many floors the counter names as the bottom, and the scenery set of each floor.</summary>
    public DungeonDepth Depth { get; } = depth;

    protected override void OnCreate()
    {
        m_floorCnt = 0;
        SetStairs(down: false, up: false, exit: true);
        AllFloorGroupsOff();
        ShowScenery(0);
        SetActive(m_NexFloorDoor, true);
    }

    /// <summary>
    /// A retry puts the floor groups away from outside and sends the hero to the farm; the
    /// counter must not stay on the farm's screen naming the floor he died on.
    /// </summary>
    protected override void OnPhysicsStep(float dt)
    {
        if (m_FloorCountBody is { ActiveSelf: true } && FloorGroup(m_floorCnt) is { ActiveSelf: false })
        {
            m_FloorCountBody.SetActive(false);
        }
    }

    public void PUB_1stFloor()
    {
        m_floorCnt = 0;
        WriteCounter();
        SetActive(m_FloorCountBody, true);
        SetStairs(down: false, up: false, exit: true);
        AllFloorGroupsOff();
        ShowScenery(0);
        SetActive(m_NexFloorDoor, true);
        WakeFloor(0);
    }

    public void PUB_NextFloor()
    {
        SetActive(FloorGroup(m_floorCnt), false);
        m_floorCnt++;
        WriteCounter();
        if (m_floorCnt >= m_FloorMonster.Length)
        {
            return;
        }

        SetStairs(down: false, up: true, exit: false);
        SetActive(m_NexFloorDoor, true);
        ShowScenery(Depth.Scenery.SetFor(m_floorCnt));
        WakeFloor(m_floorCnt);
    }

    public void PUB_BackFloor()
    {
        SetActive(FloorGroup(m_floorCnt), false);
        m_floorCnt--;
        WriteCounter();
        if (m_floorCnt < 0)
        {
            return;
        }

        // The floor below was reached, so this one was cleared: its way down stays open.
        SetStairs(down: true, up: true, exit: false);
        SetActive(m_NexFloorDoor, false);
        ShowScenery(Depth.Scenery.SetFor(m_floorCnt));
        if (m_floorCnt == 0)
        {
            SetStairs(down: true, up: false, exit: true);
        }

        WakeFloor(m_floorCnt);
    }

    public void PUB_ExitDungeon()
    {
        SetActive(m_FloorCountBody, false);
        ShowScenery(0);
        SetActive(FloorGroup(0), false);
        SetStairs(down: false, up: false, exit: true);
    }

    private void WakeFloor(int index)
    {
        SceneObject? group = FloorGroup(index);
        SetActive(group, true);
        group?.Get<DungeonFloorGroup>()?.PUB_Init();
    }

    private SceneObject? FloorGroup(int index) =>
        index >= 0 && index < m_FloorMonster.Length ? m_FloorMonster[index] : null;

    private void AllFloorGroupsOff()
    {
        foreach (SceneObject? group in m_FloorMonster)
        {
            SetActive(group, false);
        }
    }

    private void ShowScenery(int set)
    {
        for (int i = 0; i < m_Floor.Length; i++)
        {
            SetActive(m_Floor[i], i == set);
        }
    }

    private void SetStairs(bool down, bool up, bool exit)
    {
        SetActive(m_NextFloorMoveSenser, down);
        SetActive(m_BackFloorMoveSenser, up);
        SetActive(m_ExitMoveSenser, exit);
    }

    private void WriteCounter() => m_FloorCountText?.Content = FloorCounterText.For(m_floorCnt, Depth.FloorCount);

    private static void SetActive(SceneObject? obj, bool active) => obj?.SetActive(active);
}
