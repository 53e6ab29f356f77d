/*
 * Checks what SceneDrawer sends to a draw sink for a given scene, and in which order. Tests build
 * a small scene in a TestGame, draw it once into a RecordingDrawSink through DrawOnce, and compare
 * the recorded labels or draw values. World drawables are ordered by layer, sort order and height,
 * while UI elements follow their canvas and place in the hierarchy. The allocation test uses a
 * counting sink instead, so that recording doesn't add allocations of its own.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class SceneDrawerTests
{
    /// <summary>
    /// A world drawable that is not a SpriteRenderer, to show that both kinds are sorted together.
    /// It always draws the label "sparkle" at its owner's position.
    /// </summary>
    private sealed class Sparkles : Component, IWorldDrawable
    {
        public int Layer { get; set; }

        public void Draw(IDrawSink sink) => sink.Sprite(new SpriteDraw("sparkle", Owner.Position, Vector2.One, Rgba.White));
    }

    /// <summary>
    /// The object and its sprite share one name, so the labels in the sink tell which object was
    /// drawn. X stays 0, leaving y, layer and sort order to decide.
    /// </summary>
    private static SpriteRenderer Sprite(Scene scene, string name, float y, int layer = 0, int sortOrder = 0, SceneObject? parent = null)
    {
        SceneObject obj = scene.CreateObject(name, parent, new Vector2(0, y));
        obj.SortOrder = sortOrder;
        return obj.Add(new SpriteRenderer { Sprite = name, Layer = layer });
    }

    private static RecordingDrawSink DrawOnce(TestGame game)
    {
        // A new sink for each call, so a test that draws twice can compare the two results
        // separately.
        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);
        return sink;
    }

    [Fact]
    public void World_sprites_go_by_layer_then_sort_order_then_lower_in_front()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            Sprite(scene, "effect", y: -5, layer: 2);
            Sprite(scene, "hero-low", y: -1);
            Sprite(scene, "tree-high", y: 3);
            Sprite(scene, "roof", y: 9, sortOrder: 1);
            Sprite(scene, "grass", y: -9, layer: -1);
            scene.CreateObject("Sparkles", null, new Vector2(0, 0)).Add(new Sparkles { Layer = 0 });
        });

        // Layer -1 comes first and layer 2 last, whatever their y. In layer 0, sort order 0 goes
        // by falling y (3, 0, -1), so lower things are drawn later and appear in front; roof
        // follows with sort order 1 although its y is 9.
        Assert.Equal(["grass", "tree-high", "sparkle", "hero-low", "roof", "effect"], DrawOnce(game).Labels(DrawLayer.World));
    }

    [Fact]
    public void Inactive_hidden_and_sprite_less_things_are_not_drawn()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            Sprite(scene, "shown", 0);
            Sprite(scene, "switched-off", 0).Owner.SetActive(false);
            SpriteRenderer parent = Sprite(scene, "parent-off", 0);
            // This sprite is active itself and is left out because its parent gets switched off.
            Sprite(scene, "child-of-off", 0, parent: parent.Owner);
            parent.Owner.SetActive(false);
            Sprite(scene, "invisible", 0).Visible = false;
            Sprite(scene, "blank", 0).Sprite = "";
            Sprite(scene, "destroyed", 0);
        });
        game.Scene.Destroy(game.Scene.Find("destroyed")!);
        game.Step();

        Assert.Equal(["shown"], DrawOnce(game).Labels(DrawLayer.World));
    }

    [Fact]
    public void A_sprite_carries_its_world_scale_tint_and_outline()
    {
        var game = new TestGame();
        SpriteRenderer hero = null!;
        game.Build(scene =>
        {
            SceneObject root = scene.CreateObject("Root", null, new Vector2(2, 3));
            // The root's scale applies to the child's offset and size: x is 2 + 1 * 2 = 4, y stays
            // 3, and the scale (-1, 1) becomes (-2, 2). The negative x must survive, as it mirrors
            // the sprite.
            root.LocalScale = new Vector3(2, 2, 1);
            hero = Sprite(scene, "hero", 0, parent: root);
            hero.Owner.LocalPosition = new Vector2(1, 0);
            hero.Owner.LocalScale = new Vector3(-1, 1, 1);
            hero.Color = new Rgba(1, 0.5f, 0.5f);
            hero.Outline = Rgba.White;
        });

        SpriteDraw draw = DrawOnce(game).Draws.Single().Sprite!.Value;

        // The null stands for the size, which a world sprite leaves unset; compare the stretched
        // image further down, which fills it in.
        Assert.Equal(new SpriteDraw("hero", new Vector2(4, 3), new Vector2(-2, 2), new Rgba(1, 0.5f, 0.5f), null, Rgba.White), draw);
    }

    [Fact]
    public void The_camera_follows_its_target()
    {
        var game = new TestGame();
        SceneObject hero = null!;
        game.Build(scene =>
        {
            hero = scene.CreateObject("Hero", null, new Vector2(5, 1));
            scene.CreateObject("Camera").Add(new Camera2D { Target = hero, Offset = new Vector2(0, 2) });
        });

        // Moved after the build, so the camera must catch up in the step: (7, -4) plus the offset
        // (0, 2) gives (7, -2).
        hero.Position = new Vector2(7, -4);
        game.Step();

        Assert.Equal(new Vector2(7, -2), DrawOnce(game).CameraCentre);
        Assert.Equal(new Vector2(7, -2), game.Scene.Find("Camera")!.Position);
    }

    [Fact]
    public void Ui_draws_after_the_world_canvas_by_canvas_in_hierarchy_order()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            // Top is created first but has the higher sort order, so a drawer that kept creation
            // order would fail here.
            SceneObject top = UiFixture.Canvas(scene, sortOrder: 3, name: "Top");
            SceneObject bottom = UiFixture.Canvas(scene, sortOrder: -1, name: "Bottom");
            UiFixture.Box(scene, top, "Dialog", 0, 0, 10, 10).Add(new Image { Sprite = "dialog" });
            SceneObject panel = UiFixture.Box(scene, bottom, "Panel", 0, 0, 10, 10);
            panel.Add(new Image { Sprite = "panel" });
            panel.Add(new Text { Content = "caption" });
            UiFixture.Box(scene, panel, "Icon", 0, 0, 10, 10).Add(new Image { Sprite = "icon" });
            UiFixture.Box(scene, bottom, "Hud", 0, 0, 10, 10).Add(new Image { Sprite = "hud" });
            Sprite(scene, "ground", 0);
        });

        RecordingDrawSink sink = DrawOnce(game);

        Assert.Equal(["ground"], sink.Labels(DrawLayer.World));
        // Canvas Bottom (-1) comes before Top (3). Within it an object's picture precedes its
        // text, then its children follow, and then the next sibling.
        Assert.Equal(["panel", "caption", "icon", "hud", "dialog"], sink.Labels(DrawLayer.Ui));
    }

    /// <summary>
    /// The image gets outer * inner * its own alpha, so 0.5 * 0.5 * 0.8 = 0.2, while the text gets
    /// the groups' product alone, 0.25. A drawnAlpha of -1 marks the row where nothing may be
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.8f, 0.8f)]
    [InlineData(0.5f, 1f, 1f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.2f)]
    [InlineData(0f, 1f, 1f, -1f)]
    public void Group_alpha_multiplies_down_the_tree(float outer, float inner, float imageAlpha, float drawnAlpha)
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject window = UiFixture.Box(scene, canvas, "Window", 0, 0, 50, 50);
            window.Add(new CanvasGroup { Alpha = outer });
            SceneObject row = UiFixture.Box(scene, window, "Row", 0, 0, 50, 50);
            row.Add(new CanvasGroup { Alpha = inner });
            row.Add(new Image { Sprite = "row", Colour = Rgba.White.WithAlpha(imageAlpha) });
            row.Add(new Text { Content = "label" });
        });

        RecordingDrawSink sink = DrawOnce(game);

        if (drawnAlpha < 0f)
        {
            Assert.Empty(sink.InLayer(DrawLayer.Ui));
            return;
        }

        Assert.Equal(drawnAlpha, sink.Draws[0].Sprite!.Value.Tint.A, 4);
        Assert.Equal(outer * inner, sink.Draws[1].Text!.Value.Alpha, 4);
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_is_drawn_dimmed_with_its_label()
    {
        var game = new TestGame();
        Button button = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            button = UiFixture.ButtonBox(scene, canvas, "Craft", 0, 0);
            // The label is a child object with no state of its own, so its fading has to come from
            // the button above it.
            UiFixture.Box(scene, button.Owner, "Label", 0, 0, 100, 50).Add(new Text { Content = "Craft" });
        });

        RecordingDrawSink enabled = DrawOnce(game);
        button.Interactable = false;
        RecordingDrawSink disabled = DrawOnce(game);

        Assert.Equal(Rgba.White, enabled.Draws[0].Sprite!.Value.Tint);
        Assert.Equal(Button.DimmedTint, disabled.Draws[0].Sprite!.Value.Tint);
        Assert.True(disabled.Draws[1].Text!.Value.Alpha < enabled.Draws[1].Text!.Value.Alpha);
    }

    [Fact]
    public void Stretched_images_fill_their_rect_and_sprite_less_ones_draw_a_solid_rect()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject frame = scene.CreateObject("Frame", canvas, new Vector2(100, 100));
            // Scaled by 2, the 40x20 rect becomes 80x40. The pivot (0.5, 1) puts (100, 100) at the
            // middle of the top edge, so the centre lies 20 lower, at (100, 80).
            frame.Add(new UiRect { Size = new Vector2(40, 20), Pivot = new Vector2(0.5f, 1f) });
            frame.LocalScale = new Vector3(2, 2, 1);
            frame.Add(new Image { Sprite = "frame" });
            UiFixture.Box(scene, canvas, "Fade", 0, 0, 1280, 720).Add(new Image { Colour = Rgba.Black });
        });

        RecordingDrawSink sink = DrawOnce(game);

        // The scale is One because the doubling is already in the size; having it in both would
        // draw the frame too large.
        Assert.Equal(new SpriteDraw("frame", new Vector2(100, 80), Vector2.One, Rgba.White, new Vector2(80, 40)), sink.Draws[0].Sprite);
        Assert.Equal(new RectDraw(Vector2.Zero, new Vector2(1280, 720), Rgba.Black), sink.Draws[1].Rect);
    }

    [Fact]
    public void Steady_drawing_allocates_nothing()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            for (int i = 0; i < 50; i++)
            {
                Sprite(scene, "tile" + i, y: i % 7, layer: i % 3);
            }

            SceneObject canvas = UiFixture.Canvas(scene);
            SceneObject row = UiFixture.Box(scene, canvas, "Row", 0, 0, 100, 20);
            row.Add(new Image { Sprite = "row" });
            // The markup makes the text pass through tag handling too, so that path is also held
            // to zero allocations.
            row.Add(new Text { Content = "<color=red>20</color> wool" });
            row.Add(new CanvasGroup { Alpha = 0.5f });
        });
        var sink = new CountingSink();
        // Two draws before measuring let buffers grow and first-use work finish, leaving the third
        // to show the steady state.
        SceneDrawer.Draw(game.Scene, sink);
        SceneDrawer.Draw(game.Scene, sink);

        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneDrawer.Draw(game.Scene, sink);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // One draw sends 50 tiles, one image and one text, 52 in all, and there were three draws.
        // The count guards against passing because nothing was drawn.
        Assert.Equal(3 * 52, sink.Count);
    }

    /// <summary>
    /// Counts in a plain field and stores nothing, so any bytes measured come from the drawer.
    /// </summary>
    private sealed class CountingSink : IDrawSink
    {
        public int Count;

        public void BeginWorld(Vector2 cameraCentre) { }
        public void BeginUi() { }
        public void Sprite(in SpriteDraw draw) => Count++;
        public void Text(in TextDraw draw) => Count++;
        public void Rect(in RectDraw draw) => Count++;
    }
}

/// <summary>
/// Covers UI elements that are active yet can't be seen, which must be dropped before they reach
/// the sink.
/// </summary>
public class SceneDrawerHiddenUiTests
{
    [Fact]
    public void Ui_pictures_and_texts_at_scale_zero_or_fully_faded_send_nothing()
    {
        var game = new TestGame();
        game.Build(scene =>
        {
            SceneObject canvas = scene.CreateObject("Canvas");
            canvas.Add(new UiCanvas());
            SceneObject popup = scene.CreateObject("Popup", canvas, new Vector2(640, 360));
            popup.Add(new UiRect { Size = new Vector2(200, 100) });
            popup.Add(new Image());
            // Zero scale hides the popup's own picture, and also the Line below it, whose own
            // scale is untouched.
            popup.LocalScale = Vector3.Zero;
            SceneObject line = scene.CreateObject("Line", popup, new Vector2(640, 360));
            line.Add(new UiRect { Size = new Vector2(200, 40) });
            line.Add(new Text { Content = "hidden" });
            SceneObject faded = scene.CreateObject("Faded", canvas, new Vector2(100, 100));
            faded.Add(new UiRect { Size = new Vector2(50, 50) });
            faded.Add(new Image { Sprite = "fade", Colour = Rgba.Black.WithAlpha(0f) });
            // An ordinary picture in the same canvas, proving that the drawer still sends what can
            // be seen.
            SceneObject shown = scene.CreateObject("Shown", canvas, new Vector2(300, 100));
            shown.Add(new UiRect { Size = new Vector2(50, 50) });
            shown.Add(new Image { Sprite = "shown" });
        });

        var sink = new RecordingDrawSink();
        SceneDrawer.Draw(game.Scene, sink);

        Assert.Equal(["shown"], sink.Labels(DrawLayer.Ui));
    }
}
