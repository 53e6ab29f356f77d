/*
 * Draws a monster's health as two stretched white sprites, a fixed back and a fill that follows a
 * slider. Build creates the objects and returns the slider, whose value the caller sets; Show
 * turns that value into the fill's scale and position, once at build and again after each step.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// A monster's health gauge in the world: the slider on "HPGage", a dark "Back" and the fill as
/// the first child of "Fill Area", shrinking towards the left however the monster is turned.
/// </summary>
public sealed class MonsterRigBar : Component
{
    private const float PixelsPerUnit = 16f;
    public const int Layer = 5;

    public Slider? Source { get; set; }
    public SceneObject? Fill { get; set; }
    public float Width { get; set; } = 0.9f;
    public float Height { get; set; } = 0.1f;

    public static Slider Build(Scene scene, SceneObject monster, Vector2 offset, float width)
    {
        SceneObject bar = scene.CreateObject("HPGage", monster, monster.Position + offset);
        Slider slider = bar.Add<Slider>();
        SceneObject back = scene.CreateObject("Back", bar, bar.Position);
        back.Add(new SpriteRenderer { Sprite = FieldRigArt.White, Color = new Rgba(0.15f, 0.1f, 0.1f), Layer = Layer });
        SceneObject area = scene.CreateObject("Fill Area", bar, bar.Position);
        SceneObject fill = scene.CreateObject("Fill", area, bar.Position);
        fill.Add(new SpriteRenderer { Sprite = FieldRigArt.White, Layer = Layer });
        // Back and fill share a layer, so the sort order keeps the fill in front.
        fill.SortOrder = 1;
        MonsterRigBar view = bar.Add(new MonsterRigBar { Source = slider, Fill = fill, Width = width });
        back.LocalScale = new Vector3(width * PixelsPerUnit, view.Height * PixelsPerUnit, 1f);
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
        // A mirrored owner flips local x, so the offset's sign is flipped as well to keep the
        // shift pointing left in the world.
        float turned = Owner.WorldScale.X < 0 ? -1f : 1f;
        Fill.LocalScale = new Vector3(Width * part * PixelsPerUnit, Height * PixelsPerUnit, 1f);
        // Scaling works about the centre, so the fill moves left by half the missing width. At
        // width 0.9 and half health it is 0.45 wide and sits at -0.225, keeping its left edge at
        // -0.45.
        Fill.LocalPosition = new Vector2(-Width * (1f - part) / 2f * turned, 0f);
    }
}
