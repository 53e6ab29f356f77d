using Thistlewick.Runtime.Physics;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The hero's hit-boxes, off except while an action swings one, and the ready sensors that light
/// what the hero could work on.
/// </summary>
internal sealed class HeroHitBoxes
{
    public BoxCollider? Farm { get; set; }
    public BoxCollider? Hant { get; set; }
    public BoxCollider? Tree { get; set; }
    public BoxCollider? Rock { get; set; }
    public BoxCollider? Sword { get; set; }

    public Collider[] ReadySensors { get; set; } = [];

    public static void SwitchOn(BoxCollider? hitBox) => hitBox?.Enabled = true;

    public void SwitchAllOff()
    {
        Farm?.Enabled = false;
        Hant?.Enabled = false;
        Tree?.Enabled = false;
        Rock?.Enabled = false;
        Sword?.Enabled = false;
    }

    public void SetReadySensors(bool on)
    {
        foreach (Collider sensor in ReadySensors)
        {
            sensor.Enabled = on;
        }
    }
}
