/*
 * Times SceneDrawer.Draw on a scene that is loaded once for each sprite count and not stepped
 * between frames. Setup registers Build in a catalogue and loads it by name, which fills the world
 * and the canvas. DrawFrame then sends the draws to a sink with empty methods, so the sink adds
 * next to nothing to the measured time.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Benchmarks.UI;

/// <summary>One frame's description of a farm-sized world and a HUD with a long list window.</summary>
[MemoryDiagnoser]
public class SceneDrawerBenchmarks
{
    private Scene _scene = null!;
    private readonly NullSink _sink = new();

    /// <summary>
    /// BenchmarkDotNet sets this before Setup runs, so Build can already read it and each value
    /// gets its own scene.
    /// </summary>
    [Params(200, 1000)]
    public int Sprites { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var services = new GameServices
        {
            Store = new MemorySaveStore(),
            Clock = new FakeWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(7),
            Audio = new SilentAudioBackend(),
            Platform = new RecordingPlatformServices(),
            Diagnostics = new RecordingDiagnostics(),
        };
        var catalogue = new SceneCatalogue().Add("Bench", Build);
        _scene = new GameHost(services, catalogue).LoadNow("Bench");
    }

    [Benchmark]
    public void DrawFrame() => SceneDrawer.Draw(_scene, _sink);

    private void Build(Scene scene)
    {
        // Tiles fill rows of 40, so 200 make 5 rows and 1000 make 25. Tile 41 lands at (1, 1) on
        // layer 2; neighbours in creation order differ in layer.
        for (int i = 0; i < Sprites; i++)
        {
            scene.CreateObject("Tile", null, new Vector2(i % 40, i / 40))
                .Add(new SpriteRenderer { Sprite = "tile", Layer = i % 3 });
        }

        SceneObject canvas = scene.CreateObject("Canvas");
        canvas.Add<UiCanvas>();
        SceneObject view = scene.CreateObject("Log", canvas, new Vector2(100, 100));
        view.Add(new UiRect { Size = new Vector2(600, 400), Pivot = Vector2.Zero });
        SceneObject content = scene.CreateObject("Content", view, new Vector2(100, 100));
        UiRect contentRect = content.Add(new UiRect { Size = new Vector2(600, 0), Pivot = Vector2.Zero });
        content.Add<VerticalLayout>();
        content.Add<ContentSizeFitter>();
        view.Add(new ScrollView { Content = contentRect });
        // At 30 high each, 100 rows need 3000 in a view of 400, so the list is far longer than its
        // window.
        for (int i = 0; i < 100; i++)
        {
            SceneObject row = scene.CreateObject("Row", content, new Vector2(100, 0));
            row.Add(new UiRect { Size = new Vector2(600, 30), Pivot = Vector2.Zero });
            row.Add(new Text { Content = "<color=green>wood</color>I got some " });
        }

        // Must follow the loop, so that the layout is done with all the rows present; DrawFrame
        // only draws.
        content.Get<ContentSizeFitter>()!.ForceRelayout();
    }

    private sealed class NullSink : IDrawSink
    {
        public void BeginWorld(Vector2 cameraCentre) { }
        public void BeginUi() { }
        public void Sprite(in SpriteDraw draw) { }
        public void Text(in TextDraw draw) { }
        public void Rect(in RectDraw draw) { }
    }
}
