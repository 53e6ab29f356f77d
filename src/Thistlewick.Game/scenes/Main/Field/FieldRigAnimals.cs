/*
 * Assembles one farm animal as an object tree and returns its controller with the body, collider,
 * gauge and effects already wired in. The hero, log and meat bag are not set here;
 * FieldPlacement.Link hands them to the animals it places.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>Builds a sheep or cow: trigger, outline and controller on the animal, the sprite on "Body".</summary>
public static class FieldRigAnimals
{
    /// <summary>
    /// A null bodySprite or itemSprite falls back to the FieldRigArt picture for the kind.
    /// </summary>
    public static AnimalController Animal(Scene scene, SceneObject? parent, Vector2 position, ANIMAL_TYPE kind, int index, string? bodySprite = null, string? itemSprite = null)
    {
        // Any kind other than SHEEP is named "Cow".
        SceneObject root = FieldRigParts.Root(scene, parent, kind == ANIMAL_TYPE.SHEEP ? "Sheep" : "Cow", SceneNames.Untagged, position);
        FieldRigParts.Trigger(root, new Vector2(1.25f, 1f));
        root.Add<OutlineHighlighter>();
        root.Add<SmoothMotion>();
        SpriteRenderer body = FieldRigParts.Body(scene, root, bodySprite ?? FieldRigArt.Animal(kind));
        // The solid box is lower than the trigger, 0.5 against 1 unit high, and centred 0.2 down,
        // so it spans -0.45 to 0.05.
        var animal = new AnimalController
        {
            m_AnimalType = kind,
            m_AnimalIdx = index,
            m_sprite = itemSprite ?? FieldRigArt.AnimalYield(kind),
            m_ClearBody = [body],
            m_Col = FieldRigParts.Solid(scene, root, SceneNames.Block, new Vector2(1f, 0.5f), new Vector2(0f, -0.2f)),
            m_HPGage = WorldHealthBar.Build(scene, root, new Vector2(0f, 0.9f), FieldRigParts.Bar),
            m_HitEf = FieldRigParts.Burst(scene, root, SceneNames.HitEffect, new Rgba(1f, 1f, 1f), 6),
            m_DeathEf = FieldRigParts.Burst(scene, root, "DeathEf", new Rgba(1f, 0.9f, 0.5f), 16),
        };
        // Added last, once the parts its fields point to exist.
        return root.Add(animal);
    }
}
