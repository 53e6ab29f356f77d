using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// A floor of the hidden dungeon. Winning the last floor opens no door: the way in is shut
/// (<see cref="m_Senser"/> off, <see cref="m_Block"/> on) and the mask reward opens at once.
/// </summary>
public sealed class UraFloorManager : DungeonFloorGroup
{
    public SceneObject? m_Senser;
    public SceneObject? m_Block;

    /// <summary>The window that grants the mask; handed over by the scene builder.</summary>
    public IMaskReward? m_MaskReward;

    protected override void OnLastFloorWon()
    {
        m_Senser?.SetActive(false);
        m_Block?.SetActive(true);
        MaskReward.Open(this, m_MaskReward);
    }
}
