using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Hero;

/// <summary>
/// The hero's hit-boxes (off until an action switches one on) and ready sensors (on, lighting
/// what the hero could work on). All sit in front of the hero and turn with it.
/// </summary>
internal static class HeroRigSensors
{
    private static readonly Vector2 Reach = new(0.6f, 0f);
    private static readonly Vector2 HitBoxSize = new(0.8f, 0.9f);
    private static readonly Vector2 ReadySize = new(1.1f, 1.1f);

    // The sword reaches a little past the feet as well as forward: a monster that walks up from
    // below stops with its top against the hero's feet, where its blow lands, so the swing must
    // land there too. Its ready sensor is the same box, so a lit outline always means "in reach".
    // Only a tenth of a tile deeper than the other sensors: any sensor of the hero also tells him
    // which zone he stands in, and a deeper box would reach the zone below him.
    private static readonly Vector2 SwordReach = new(0.45f, -0.1f);
    private static readonly Vector2 SwordSize = new(1.1f, 1.1f);

    /// <summary>Above the hero and the monsters (layer 1), under their gauges.</summary>
    private const int SlashLayer = 2;

    public static void AddHitBoxes(Scene scene, SceneObject hero, MainPlayerController controller)
    {
        controller.m_FarmSenser = HitBox(scene, hero, "FarmSenser", SceneNames.FarmHitTag);
        controller.m_HantSenser = HitBox(scene, hero, "HantSenser", SceneNames.AnimalHitTag);
        controller.m_TreeSenser = HitBox(scene, hero, "TreeSenser", SceneNames.TreeHitTag);
        controller.m_RockSenser = HitBox(scene, hero, "RockSenser", SceneNames.RockHitTag);
        controller.m_SwordSenser = Box(scene, hero, "SwordSenser", SceneNames.SwordHitTag, SwordReach, SwordSize, enabled: false);
        AddSwordSlash(scene, controller.m_SwordSenser);
    }

    /// <summary>The swing's arc, drawn on the sword's hit-box (so it turns with it) above the figures around it.</summary>
    private static void AddSwordSlash(Scene scene, BoxCollider sword)
    {
        SceneObject obj = scene.CreateObject("SwordSlash", sword.Owner, sword.Owner.Position);
        SpriteRenderer picture = obj.Add(new SpriteRenderer { Sprite = SpriteNames.SwordSlash[0], Layer = SlashLayer, Visible = false, TakesOutline = false });
        obj.Add(new SwordSlash { m_HitBox = sword, m_Frames = SpriteNames.SwordSlash, m_Picture = picture });
    }

    public static void AddReadySensors(Scene scene, SceneObject hero, MainPlayerController controller)
    {
        string[] tags = [SceneNames.FarmReadyTag, SceneNames.AnimalReadyTag, SceneNames.TreeReadyTag, SceneNames.RockReadyTag, SceneNames.SwordReadyTag];
        controller.m_RadySensers = tags.Select(tag => tag == SceneNames.SwordReadyTag
            ? (Collider)Box(scene, hero, tag, tag, SwordReach, SwordSize, enabled: true)
            : Box(scene, hero, tag, tag, Reach, ReadySize, enabled: true)).ToArray();
    }

    private static BoxCollider HitBox(Scene scene, SceneObject hero, string name, string tag) =>
        Box(scene, hero, name, tag, Reach, HitBoxSize, enabled: false);

    private static BoxCollider Box(Scene scene, SceneObject hero, string name, string tag, Vector2 reach, Vector2 size, bool enabled)
    {
        SceneObject obj = scene.CreateObject(name, hero, hero.Position + reach);
        obj.Tag = tag;
        BoxCollider box = obj.Add(new BoxCollider { IsTrigger = true, Size = size });
        box.Enabled = enabled;
        return box;
    }
}
