using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Draws a node's hit-point slider as a small bar in the world: a dark back and a fill that
/// shrinks towards the left as the slider's value drops.
/// </summary>
public sealed class FieldRigBar : Component
{
    /// <summary>The white atlas sprite is one pixel; 16 of them make a world unit.</summary>
    private const float PixelsPerUnit = 16f;

    public Slider? Source { get; set; }
    public SceneObject? Fill { get; set; }
    public float Width { get; set; } = 1f;
    public float Height { get; set; } = 0.125f;

    public static Slider Build(Scene scene, SceneObject node, Vector2 offset, int layer)
    {
        SceneObject bar = scene.CreateObject("HPGage", node, node.Position + offset);
        Slider slider = bar.Add<Slider>();
        SceneObject back = scene.CreateObject("Back", bar, bar.Position);
        back.Add(new SpriteRenderer { Sprite = FieldRigArt.White, Color = new Rgba(0.15f, 0.1f, 0.1f), Layer = layer });
        SceneObject fill = scene.CreateObject("Fill", bar, bar.Position);
        fill.Add(new SpriteRenderer { Sprite = FieldRigArt.White, Color = new Rgba(0.35f, 0.85f, 0.3f), Layer = layer });
        FieldRigBar view = bar.Add(new FieldRigBar { Source = slider, Fill = fill });
        back.LocalScale = new Vector3(view.Width * PixelsPerUnit, view.Height * PixelsPerUnit, 1f);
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
        Fill.LocalScale = new Vector3(Width * part * PixelsPerUnit, Height * PixelsPerUnit, 1f);
        Fill.LocalPosition = new Vector2(-Width * (1f - part) / 2f, 0f);
    }
}
