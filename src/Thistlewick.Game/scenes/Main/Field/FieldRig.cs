/*
 * Assembles trees, rocks and plants from the shared pieces in FieldRigParts. Each builder creates
 * the node object at a world position, gives it a trigger and an outline, adds the sprite, and
 * hands the parts to a controller that is attached last and returned. Sprites left null are chosen
 * from the index or kind through FieldRigArt. The tree and rock also get a solid block, a bar and
 * a hit effect as separate objects, which a plant does without.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// Builds the object tree of one resource node: the node object (tagged for the tent, with its
/// trigger, outline and controller), its scaled "Body" sprite, a solid block that stops the hero
/// while it is full grown, the hit-point bar and the hit effect. One builder per kind.
/// </summary>
public static class FieldRig
{
    /// <summary>
    /// Trigger size shared by rocks and plants; the tree has a taller one of its own.
    /// </summary>
    private static readonly Vector2 NodeSize = new(1f, 1f);
    /// <summary>
    /// Measured from the node's position, which is the centre of its picture and not its foot.
    /// </summary>
    private static readonly Vector2 BarOffset = new(0f, 1.1f);

    /// <summary>
    /// The index drives the default picture as well as m_TreeIdx, while the kind is only stored:
    /// the material is the same for each tree type.
    /// </summary>
    public static TreeController Tree(Scene scene, SceneObject? parent, Vector2 position, TREE_TYPE kind, int index, string? bodySprite = null, string? itemSprite = null)
    {
        SceneObject root = FieldRigParts.Root(scene, parent, "Tree", FieldTags.TreeObj, position);
        // Raising a box 1.5 high by 0.25 makes it reach from 0.5 below the node's position to 1
        // above it, so the crown counts as well as the trunk.
        FieldRigParts.Trigger(root, new Vector2(1f, 1.5f), new Vector2(0f, 0.25f));
        root.Add<OutlineHighlighter>();
        SpriteRenderer body = FieldRigParts.Body(scene, root, bodySprite ?? FieldRigArt.Tree(index));
        // The block is much smaller than the trigger: 0.25 to either side and from 0.5 below the
        // position up to it, so the hero can pass close to the trunk and behind the crown.
        var tree = new TreeController
        {
            m_TreeType = kind,
            m_TreeIdx = index,
            m_SaveKey = FieldMaterials.Tree,
            m_sprite = itemSprite ?? FieldRigArt.Material(FieldMaterials.Tree),
            m_ClearBody = [body],
            m_Col = FieldRigParts.Solid(scene, root, SceneNames.Block, new Vector2(0.5f, 0.5f), new Vector2(0f, -0.25f)),
            m_HPGage = WorldHealthBar.Build(scene, root, BarOffset, FieldRigParts.Bar),
            m_HitEf = FieldRigParts.Burst(scene, root, SceneNames.HitEffect, new Rgba(0.6f, 0.4f, 0.2f), 8),
        };
        // The controller joins the object only after its fields are filled, so it is never
        // attached without its body, block, bar and effect.
        return root.Add(tree);
    }

    /// <summary>
    /// Save key and item picture both follow the kind here. A caller that passes another itemSprite
    /// must also replace m_SaveKey on the result, as FieldPlacementNodes.Rock does, or the picture
    /// and the material would disagree.
    /// </summary>
    public static RockController Rock(Scene scene, SceneObject? parent, Vector2 position, ROCK_TYPE kind, int index, string? bodySprite = null, string? itemSprite = null, int maxHp = 100)
    {
        SceneObject root = FieldRigParts.Root(scene, parent, "Rock", FieldTags.RockObj, position);
        FieldRigParts.Trigger(root, NodeSize);
        root.Add<OutlineHighlighter>();
        SpriteRenderer body = FieldRigParts.Body(scene, root, bodySprite ?? FieldRigArt.Rock(kind));
        // The block is 0.75 by 0.5 and centred on the node, inside the 1 by 1 trigger, so the hero
        // touches the trigger before the rock stops him.
        var rock = new RockController
        {
            m_RockType = kind,
            m_RockIdx = index,
            m_MAXHP = maxHp,
            m_SaveKey = FieldMaterials.Rock(kind),
            m_sprite = itemSprite ?? FieldRigArt.Material(FieldMaterials.Rock(kind)),
            m_ClearBody = [body],
            m_Col = FieldRigParts.Solid(scene, root, SceneNames.Block, new Vector2(0.75f, 0.5f)),
            m_HPGage = WorldHealthBar.Build(scene, root, BarOffset, FieldRigParts.Bar),
            m_HitEf = FieldRigParts.Burst(scene, root, SceneNames.HitEffect, new Rgba(0.7f, 0.7f, 0.75f), 8),
        };
        return root.Add(rock);
    }

    /// <summary>A plant scales its own object, so its sprite sits on the node object itself (no "Body").</summary>
    public static PlantController Plant(Scene scene, SceneObject? parent, Vector2 position, PLANT_TYPE kind, int index, string? bodySprite = null, string? itemSprite = null, bool firstGrow = true)
    {
        SceneObject root = FieldRigParts.Root(scene, parent, "Plant", FieldTags.PlantObj, position);
        FieldRigParts.Trigger(root, NodeSize);
        root.Add<OutlineHighlighter>();
        // This renderer also goes into m_ClearBody, the place where trees and rocks put the one
        // from their child object.
        SpriteRenderer sprite = root.Add(new SpriteRenderer { Sprite = bodySprite ?? FieldRigArt.Plant(kind), Layer = FieldRigParts.ObjectLayer });
        // No block, bar or burst is handed over, so nothing built here stops the hero from walking
        // over a plant.
        var plant = new PlantController
        {
            m_PlantType = kind,
            m_PlantIdx = index,
            m_SaveKey = FieldMaterials.Plant(kind),
            m_1stGrowFlag = firstGrow,
            m_sprite = itemSprite ?? FieldRigArt.Material(FieldMaterials.Plant(kind)),
            m_ClearBody = [sprite],
        };
        return root.Add(plant);
    }
}
