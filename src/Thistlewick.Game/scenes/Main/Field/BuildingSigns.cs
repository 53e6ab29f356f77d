using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>The caption boards above the tent, the workshop and the kitchen, which the start-up writes in the player's language.</summary>
public static class BuildingSigns
{
    public static readonly Vector2 BoardSize = new(168, 40);

    /// <summary>World units between the top of a building's picture and its board.</summary>
    public const float Gap = 0.4f;

    public static IReadOnlyDictionary<string, Text> Build(Scene scene, SceneObject signCanvas, FarmWorld farm) =>
        farm.Buildings.ToDictionary(b => b.Key, b => Sign(scene, signCanvas, b.Value));

    private static Text Sign(Scene scene, SceneObject canvas, SceneObject building)
    {
        SceneObject sign = scene.CreateObject(building.Name + "Sign", canvas);
        sign.Add(new WorldAnchor { WorldPoint = building.Position + new Vector2(0, PictureHeight(building) + Gap) });
        sign.Add(new UiRect { Size = BoardSize });
        sign.Add(new Image { Sprite = SpriteNames.SignBoard });
        // A board that breathes draws the eye to the buildings the hero can go into.
        sign.Add<BounceObject>();
        return sign.Add(new Text
        {
            FontSize = 22,
            Align = TextAlign.Centre,
            VerticalAlign = TextVerticalAlign.Middle,
            Colour = new Rgba(0.98f, 0.95f, 0.86f),
        });
    }

    /// <summary>The picture's height, but at least the footprint's, so a board never sits inside the building.</summary>
    private static float PictureHeight(SceneObject building)
    {
        float footprint = building.Get<BoxCollider>()?.Size.Y ?? 0f;
        float picture = building.Child(SceneNames.Picture)?.Get<SpriteRenderer>()?.Sprite is { } sprite
            ? SpritePivots.PixelSize(sprite).Y / SpritePivots.PixelsPerUnit
            : 0f;
        return MathF.Max(footprint, picture);
    }
}
