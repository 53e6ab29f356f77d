using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// A floor of the dungeon beside the farm. Clearing the first floor asks once in the life of
/// the save store for a review; clearing the last one starts the ending a second later.
/// </summary>
public sealed class FloorManager : DungeonFloorGroup
{
    public const float EndingDelaySeconds = 1f;

    public bool m_FirstFloor;

    /// <summary>The HUD's gauge, which the ending hides; handed over by the scene builder.</summary>
    public SceneObject? m_StaminaBar;

    /// <summary>The floor counter, which would peek out over the ending's pages; handed over by the scene builder.</summary>
    public SceneObject? m_FloorCountBody;

    protected override void OnLastFloorWon() => CallLater(EndingStart, EndingDelaySeconds);

    protected override void OnDoorOpened()
    {
        if (!m_FirstFloor || SaveKeys.Review.Read(Store) != 0)
        {
            return;
        }

        ToggleKit.For(Scene).TurnOn(SceneNames.ReviewWindow);
        SaveKeys.Review.Write(Store, 1);
    }

    private void EndingStart()
    {
        SaveKeys.End.Write(Store, 1);
        HideStaminaBar();
        m_FloorCountBody?.SetActive(false);
        ToggleKit.For(Scene).TurnOn(SceneNames.EndingWindow);
    }

    /// <summary>A world sprite loses its picture; the HUD's gauge, a group of widgets, is switched off whole.</summary>
    private void HideStaminaBar()
    {
        if (m_StaminaBar?.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.Visible = false;
        }
        else
        {
            m_StaminaBar?.SetActive(false);
        }
    }
}
