/*
 * Hangs trigger boxes on the hero as child objects, all through one Box helper that sets place,
 * tag, size and starting state. The hit-boxes go into named controller fields and the ready
 * sensors into one array.
 */
using System.Numerics;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// The hero's hit-boxes (off until an action switches one on) and ready sensors (on, lighting
/// what the hero could work on). All sit in front of the hero and turn with it.
/// </summary>
internal static class HeroRigSensors
{
    /// <summary>
    /// With boxes centred at this offset, a hit-box covers 0.2 to 1.0 units ahead and a ready
    /// sensor 0.05 to 1.15, so the sensor encloses the hit-box.
    /// </summary>
    private static readonly Vector2 Reach = new(0.6f, 0f);
    private static readonly Vector2 HitBoxSize = new(0.8f, 0.9f);
    private static readonly Vector2 ReadySize = new(1.1f, 1.1f);

    public static void AddHitBoxes(Scene scene, SceneObject hero, MainPlayerController controller)
    {
        controller.m_FarmSenser = HitBox(scene, hero, "FarmSenser", "Farm");
        controller.m_HantSenser = HitBox(scene, hero, "HantSenser", "Animal");
        controller.m_TreeSenser = HitBox(scene, hero, "TreeSenser", "Tree");
        controller.m_RockSenser = HitBox(scene, hero, "RockSenser", "Rock");
        controller.m_SwordSenser = HitBox(scene, hero, "SwordSenser", "Sword");
    }

    public static void AddReadySensors(Scene scene, SceneObject hero, MainPlayerController controller)
    {
        string[] tags = ["FarmRady", "AnimalRady", "TreeRady", "RockRady", "SwordRady"];
        // ToArray makes the sensors here and once; a lazy Select would create new objects on each
        // enumeration. The array keeps the order of the tags.
        controller.m_RadySensers = tags.Select(tag => (Collider)Box(scene, hero, tag, tag, ReadySize, enabled: true)).ToArray();
    }

    private static BoxCollider HitBox(Scene scene, SceneObject hero, string name, string tag) =>
        Box(scene, hero, name, tag, HitBoxSize, enabled: false);

    private static BoxCollider Box(Scene scene, SceneObject hero, string name, string tag, Vector2 size, bool enabled)
    {
        SceneObject obj = scene.CreateObject(name, hero, hero.Position + Reach);
        obj.Tag = tag;
        BoxCollider box = obj.Add(new BoxCollider { IsTrigger = true, Size = size });
        // The collider is switched, not its object, so the object stays active even while its
        // hit-box is off.
        box.Enabled = enabled;
        return box;
    }
}
