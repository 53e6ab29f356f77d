using BenchmarkDotNet.Attributes;
using Thistlewick.Benchmarks.Game;
using Thistlewick.Desktop.Hosting;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Desktop.Text;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.HostBenchmarks;

/// <summary>
/// The host's work for one frame of "Main" through the game's real MonoGame draw sink, fonts
/// and atlas into the 1280x720 window (drawn into directly, as the game's usual window is), on the farm, with each busy window open, and on dungeon
/// floor one among its monsters. The GPU's own time is left out: nothing is presented. The
/// draw calls a frame issues are written to the log at set-up ("draw calls per frame").
/// MonoGame allows one game per process and BenchmarkDotNet gives each benchmark class its own
/// thread, so each screen is its own class, run alone (scripts/measure-frame.sh runs them all).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public abstract class HostFrameBenchmarks
{
    private OffscreenGame _game = null!;
    private FontLibrary _fonts = null!;
    private MonoGameDrawSink _sink = null!;
    private CanvasPresenter _presenter = null!;
    private MainSceneRig _rig = null!;

    public enum Screen { Farm, Bag, Workshop, Log, DungeonFloor }

    protected abstract Screen Showing { get; }

    [GlobalSetup]
    public void SetUp()
    {
        _game = OffscreenGame.Shared();
        var diagnostics = new RecordingDiagnostics();
        _fonts = new FontLibrary(FontFinder.Match, diagnostics);
        _sink = new MonoGameDrawSink(_game.GraphicsDevice, AtlasUpload.Bake(ThistlewickGame.BuildAtlas(diagnostics)), _fonts, diagnostics);
        _presenter = new CanvasPresenter(_game.GraphicsDevice);
        _rig = new MainSceneRig(new FontTextMeasurer(_fonts));
        // Past the loading picture's fade, which would cover what is opened before it.
        _rig.Run(2);
        Show(Showing);
        _rig.Run(1);
        for (int i = 0; i < 5; i++)
        {
            Frame();
        }

        _game.GraphicsDevice.Present();
        int batches = Frame();
        Console.WriteLine($"// {Showing}: {batches} batches, {_game.GraphicsDevice.Metrics.DrawCount} draw calls per frame");
        // The picture measured, for a look: HOST_FRAME_SHOTS=DIR keeps one PNG per screen.
        if (Environment.GetEnvironmentVariable("HOST_FRAME_SHOTS") is { Length: > 0 } folder)
        {
            Screenshot.Save(_presenter, Path.Combine(folder, $"{Showing}.png"), diagnostics);
        }
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _presenter.Dispose();
        _sink.Dispose();
        _fonts.Dispose();
    }

    /// <summary>One frame; returns its batches (the scene's, and the canvas's into the window when it is not drawn there directly).</summary>
    [Benchmark]
    public int Frame()
    {
        _presenter.BeginCanvas();
        _sink.BeginFrame();
        SceneDrawer.Draw(_rig.Scene, _sink);
        _sink.EndFrame();
        return _sink.BatchesThisFrame + _presenter.Present();
    }

    private void Show(Screen screen)
    {
        ToggleKit kit = ToggleKit.For(_rig.Scene);
        switch (screen)
        {
            case Screen.Bag:
                kit.TurnOn(ItemWindow.ToggleName);
                break;
            case Screen.Workshop:
                kit.TurnOn(KoubouWindow.ToggleName);
                break;
            case Screen.Log:
                _rig.Scene.Find(LogWindow.ToggleName)!.Require<LogWindow>().PUB_OpenLog();
                break;
            case Screen.DungeonFloor:
                _rig.EnterDungeon();
                _rig.Run(3);
                break;
            case Screen.Farm:
                break;
        }
    }
}

public class FarmFrame : HostFrameBenchmarks
{
    protected override Screen Showing => Screen.Farm;
}

public class BagFrame : HostFrameBenchmarks
{
    protected override Screen Showing => Screen.Bag;
}

public class WorkshopFrame : HostFrameBenchmarks
{
    protected override Screen Showing => Screen.Workshop;
}

public class LogFrame : HostFrameBenchmarks
{
    protected override Screen Showing => Screen.Log;
}

public class DungeonFloorFrame : HostFrameBenchmarks
{
    protected override Screen Showing => Screen.DungeonFloor;
}
