using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>
/// A hit-point slider drawn as a small bar in the world (trees, rocks, animals, monsters): a dark
/// "Back" and a "Fill" that shrinks towards the left as the slider's value drops, however its
/// owner is turned.
/// </summary>
public sealed class WorldHealthBar : Component
{
    /// <summary>The white atlas sprite is one pixel; 16 of them make a world unit.</summary>
    private const float PixelsPerUnit = 16f;

    private static readonly Rgba BackColour = new(0.15f, 0.1f, 0.1f);

    public Slider? Source { get; set; }
    public SceneObject? Fill { get; set; }
    public float Width { get; set; } = 1f;
    public float Height { get; set; } = 0.125f;

    /// <summary>How one bar looks. Without a fill colour the owner tints the fill itself (a monster's
    /// health colours); with a fill area the fill sits one level lower, under "Fill Area".</summary>
    public readonly record struct Look(float Width, float Height, int Layer, Rgba? FillColour, bool FillArea);

    public static Slider Build(Scene scene, SceneObject owner, Vector2 offset, Look look)
    {
        SceneObject bar = scene.CreateObject("HPGage", owner, owner.Position + offset);
        Slider slider = bar.Add<Slider>();
        SceneObject back = scene.CreateObject(SceneNames.BarBack, bar, bar.Position);
        // The bar hangs over a node or an animal whose outline lights when it is in reach; the bar is no part of its shape.
        back.Add(new SpriteRenderer { Sprite = FieldRigArt.White, Color = BackColour, Layer = look.Layer, TakesOutline = false });
        SceneObject fillParent = look.FillArea ? scene.CreateObject("Fill Area", bar, bar.Position) : bar;
        SceneObject fill = scene.CreateObject(SceneNames.BarFill, fillParent, bar.Position);
        fill.Add(new SpriteRenderer { Sprite = FieldRigArt.White, Color = look.FillColour ?? Rgba.White, Layer = look.Layer, TakesOutline = false });
        fill.SortOrder = 1;
        WorldHealthBar view = bar.Add(new WorldHealthBar { Source = slider, Fill = fill, Width = look.Width, Height = look.Height });
        back.LocalScale = new Vector3(look.Width * PixelsPerUnit, look.Height * PixelsPerUnit, 1f);
        view.Show();
        return slider;
    }

    protected override void OnAfterStep(float dt) => Show();

    private void Show()
    {
        if (Source is null || Fill is null)
        {
            return;
        }

        float part = Source.NormalizedValue;
        float turned = Owner.WorldScale.X < 0 ? -1f : 1f;
        Fill.LocalScale = new Vector3(Width * part * PixelsPerUnit, Height * PixelsPerUnit, 1f);
        Fill.LocalPosition = new Vector2(-Width * (1f - part) / 2f * turned, 0f);
    }
}
