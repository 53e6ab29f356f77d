using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// One floor's group of monsters (their objects are its children): counts the living ones and,
/// when the last one dies, opens the door to the floor below, or, on the last floor, does what
/// winning the whole dungeon does. The count is only tested when a monster dies, so a floor
/// without monsters never opens its door.
/// </summary>
public abstract class DungeonFloorGroup : Component, IMonsterFloor
{
    public SceneObject?[] m_Monsters = [];
    public SceneObject? m_NextFloorDoor;
    public SceneObject? m_NextFloorMoveSenser;
    public ParticleEffect? m_DoorEf;
    public bool m_LastFloor;

    /// <summary>The shared effects source the door sound plays on; handed over by the scene builder.</summary>
    public AudioSource? m_audio;
    public AudioClip? m_sound;
    public int m_monsCnt;

    public void PUB_Init()
    {
        foreach (SceneObject? monster in m_Monsters)
        {
            MonsterWakeUp.Wake(monster);
        }

        m_monsCnt = m_Monsters.Length;
    }

    public void PUB_DeathCount()
    {
        m_monsCnt--;
        if (m_monsCnt > 0)
        {
            return;
        }

        if (m_LastFloor)
        {
            OnLastFloorWon();
            return;
        }

        m_DoorEf?.Play();
        m_audio?.PlayOneShot(m_sound);
        m_NextFloorDoor?.SetActive(false);
        m_NextFloorMoveSenser?.SetActive(true);
        OnDoorOpened();
    }

    /// <summary>The last monster of the last floor has died.</summary>
    protected abstract void OnLastFloorWon();

    /// <summary>The door of a cleared floor has just opened.</summary>
    protected virtual void OnDoorOpened() { }
}
