using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Audio;
using Thistlewick.Desktop.Autoplay;
using Thistlewick.Desktop.Files;
using Thistlewick.Desktop.Input;
using Thistlewick.Desktop.Platform;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Desktop.Scripting;
using Thistlewick.Desktop.Text;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Rendering;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// The game window: logic at the fixed 50 Hz step through the game host, drawing at the
/// display's rate into the canvas, which is letterboxed into the window. Losing focus pauses
/// the logic, except in scripted runs, which take exactly one step per drawn frame so they
/// play the same every time.
/// </summary>
public sealed class ThistlewickWindow : Microsoft.Xna.Framework.Game
{
    private readonly HostContext _context;
    private readonly GraphicsDeviceManager _graphics;
    private readonly InputPump _input;
    private readonly BindingsEditor _bindingsEditor;
    private readonly ScriptDriver _script;
    private readonly FrameStats _stats = new();
    private readonly FrameTimes _frameTimes = new();

    // The title's first frames have the cores to themselves; the farm's sounds are made after
    // them, still seconds before the farm can be reached (a tap, then the advertisement).
    private const int FramesBeforeTheFarmsSounds = 30;
    private string? _sceneLastDrawn;
    private readonly DebugKeys _debugKeys;
    private readonly ProgressBeacon? _progress = ProgressBeacon.FromEnvironment();
    private readonly List<string> _pendingShots = [];
    private IAudioBackend? _audio;
    private FontLibrary? _fonts;
    private MonoGameDrawSink? _sink;
    private CanvasPresenter? _presenter;
    private GameHost? _host;
    private AutoplayDriver? _autoplay;
    private QuitWithHeldWrites? _quitWait;
    private KeyboardState _lastKeyboard;
    private InputEventLatch? _latch;
    private readonly WindowFit _fit = new();
    private int _framesDrawn;
    private long _stepsRun;
    private bool _quitting;
    private bool _exitShotTaken;

    /// <summary>True when a screenshot asked for could not be written; the run then ends and says so in its exit code.</summary>
    public bool ScreenshotFailed { get; private set; }

    public ThistlewickWindow(HostContext context)
    {
        _context = context;
        _bindingsEditor = new BindingsEditor(context.Bindings, context.Folders.BindingsPath, context.Log);
        _input = new InputPump(context.Bindings, _bindingsEditor);
        _script = new ScriptDriver(context.Script, _input);
        _debugKeys = new DebugKeys(context.Options.DebugKeys);
        // The title is built on a worker while MonoGame makes the window and its device.
        BindingsEditor bindings = _bindingsEditor;
        // The game shares this window's bindings editor, so the editor must exist before the build
        // begins.
        context.Prepared.BeginFirstScene(() => FirstScene.Build(context, bindings));
        // A fullscreen choice on the command line wins; when it is null the saved setting decides.
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = GameCanvas.Width,
            PreferredBackBufferHeight = GameCanvas.Height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            IsFullScreen = context.Options.Fullscreen ?? context.PlayerSettings.Fullscreen,
        };
        // MonoGame then calls Update once per drawn frame with the real elapsed time, and the host
        // turns that time into fixed steps.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Thistlewick";
        // Polling once a frame would miss a key that goes down and up between two polls; the event
        // still reports it.
        Window.KeyDown += (_, e) => _input.NoteKeyDown(e.Key);
    }

    protected override void LoadContent()
    {
        // Only now is the real window made (the constructor's is a stand-in MonoGame replaces).
        WindowIcon.Apply(Window.Handle, _context.Log);
        HostLog log = _context.Log;
        StartupWork prepared = _context.Prepared;
        _presenter = new CanvasPresenter(GraphicsDevice, () => _context.PlayerSettings.WholeNumberScaling);
        _latch = InputEventLatch.Watch();
        _audio = prepared.WaitForAudio();
        _fonts = prepared.WaitForFonts();
        _sink = new MonoGameDrawSink(GraphicsDevice, prepared.TakeAtlas(), _fonts, log);
        _host = prepared.WaitForFirstScene() ?? throw new InvalidOperationException("The window only runs once the save is open.");
        _quitWait = new QuitWithHeldWrites(_host.Services.SaveWrites, log);
        if (_context.Options.Autoplay)
        {
            _autoplay = new AutoplayDriver(log);
            _autoplay.Attach(_host);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        _fit.Keep(Window, _graphics, GraphicsDevice);
        KeyboardState keyboard = Keyboard.GetState();
        IReadOnlyList<LatchedInput>? latched = _latch?.Drain();
        HandleWindowKeys(keyboard, latched);
        _lastKeyboard = keyboard;

        Scene? scene = _host!.CurrentScene;
        bool automated = _context.Options.IsAutomated;
        if ((automated && _script.Apply(_stepsRun * Scene.FixedStep, scene, _pendingShots))
            || _host.Services.Platform is DesktopPlatformServices { QuitAsked: true })
        {
            _quitting = true;
        }

        _input.ReadKeys(keyboard);
        _debugKeys.Update(_input.HeldKeys, scene);
        _input.WriteMouse(scene, Mouse.GetState(), _presenter!.Box, IsActive || automated, latched);
        GamePadState pad = GamePad.GetState(PlayerIndex.One);
        _autoplay?.WatchForPlayer(keyboard, Mouse.GetState(), pad);
        // Scripted runs take one step per frame, so held keys repeat on the step clock there too.
        _input.WriteActions(scene, pad, automated ? Scene.FixedStep : gameTime.ElapsedGameTime.TotalSeconds);
        if (automated)
        {
            _host.StepOnce();
            _stepsRun++;
        }
        else if (IsActive)
        {
            _stepsRun += _host.Advance(gameTime.ElapsedGameTime.TotalSeconds);
        }

        // Music is fed (and a track still to be made starts rendering) from the second frame
        // on: the first frame waits on nothing it does not draw.
        if (_framesDrawn > 0)
        {
            (_audio as MonoGameAudioBackend)?.Update();
        }

        // Real seconds, also in scripted runs: the wait is for the player to free some space.
        if (_quitWait?.Advance(gameTime.ElapsedGameTime.TotalSeconds) == true)
        {
            Exit();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        int batches = DrawFrame(forPicture: false);
        _host!.CurrentScene?.FrameShown();
        _framesDrawn++;
        _progress?.Note(_framesDrawn, _stepsRun);
        if (_framesDrawn == FramesBeforeTheFarmsSounds)
        {
            _context.Prepared.RenderTheRestOfTheSounds();
        }

        if (_context.Options.Stats)
        {
            // The frame whose step left the title built the farm behind the loading picture:
            // counting begins with the next one.
            string? shown = _host.CurrentScene?.Name;
            _frameTimes.Add(System.Diagnostics.Stopwatch.GetTimestamp(), shown != SceneNames.TitleScene && _sceneLastDrawn is { } last && last != SceneNames.TitleScene);
            _sceneLastDrawn = shown;
        }

        // The device counts draws since its last present, which comes right after this.
        if (_context.Options.Stats && _stats.Add(gameTime.ElapsedGameTime.TotalSeconds, batches, (int)GraphicsDevice.Metrics.DrawCount) is { } line)
        {
            _context.Log.Info(line);
        }

        foreach (string path in _pendingShots)
        {
            Shoot(path);
        }

        _pendingShots.Clear();
        if (_quitting || _framesDrawn >= _context.Options.Frames)
        {
            TakeExitScreenshot();
            Exit();
        }

        base.Draw(gameTime);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (_quitWait?.HoldsTheWindow() == true)
        {
            args.Cancel = true;
            return;
        }

        TakeExitScreenshot(afterTheLastFrame: true);
        if (_context.Options.Stats)
        {
            _context.Log.Info(_stats.Summary());
            _context.Log.Info(_frameTimes.Summary());
            _context.Log.Info(MemoryStats.Line());
        }

        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        // The scene unloads first, while the audio and drawing objects still exist. Fields can be
        // null if loading failed part-way. The save store is left to Launcher, which closes it
        // after the window.
        _host?.CurrentScene?.Unload();
        (_audio as IDisposable)?.Dispose();
        _sink?.Dispose();
        _presenter?.Dispose();
        _fonts?.Dispose();
        base.UnloadContent();
    }

    /// <summary>Draws the scene into the canvas (or straight into a window of its size); returns the batches used.</summary>
    private int DrawFrame(bool forPicture)
    {
        _presenter!.BeginCanvas(forPicture);
        _sink!.BeginFrame();
        if (_host!.CurrentScene is { } scene)
        {
            // Scripted runs take one whole step per frame: their pictures show the steps themselves.
            float between = _context.Options.IsAutomated ? 1f : _host.Interpolation;
            using (SmoothMotion.Placing(scene, between))
            {
                SceneDrawer.Draw(scene, _sink);
            }
        }

        _sink.EndFrame();
        return _sink.BatchesThisFrame + (forPicture ? 0 : _presenter.Present());
    }

    /// <param name="afterTheLastFrame">True once the last frame has gone to the screen (the window
    /// was closed): a frame drawn into the window is gone from it then, so it is drawn again.</param>
    private void TakeExitScreenshot(bool afterTheLastFrame = false)
    {
        if (!_exitShotTaken && _context.Options.ScreenshotPath is { } path && _presenter is not null && _framesDrawn > 0)
        {
            _exitShotTaken = true;
            if (afterTheLastFrame && _presenter.DrawsIntoWindow)
            {
                DrawFrame(forPicture: true);
            }

            Shoot(path);
        }
    }

    // A picture that was asked for and not written fails the run: a test or a bug report must
    // not go on as if it had it.
    private void Shoot(string path)
    {
        if (!Screenshot.Save(_presenter!, path, _context.Log))
        {
            ScreenshotFailed = true;
            _quitting = true;
        }
    }

    /// <summary>F11 and Alt+Enter: counted from SDL's events when they are latched (so a quick run
    /// of taps is never lost), otherwise from the keys' state this frame.</summary>
    private void HandleWindowKeys(KeyboardState keyboard, IReadOnlyList<LatchedInput>? latched)
    {
        int toggles = 0;
        if (latched is not null)
        {
            foreach (LatchedInput input in latched)
            {
                toggles += input.Kind == LatchedKind.WindowToggle ? 1 : 0;
                if (input.ByEnter)
                {
                    _input.ForgetEnterTap();
                }
            }
        }
        else
        {
            bool alt = keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
            toggles = Pressed(keyboard, Keys.F11) || (alt && Pressed(keyboard, Keys.Enter)) ? 1 : 0;
        }

        // Two taps in one frame come back to where they started.
        if (toggles % 2 == 0)
        {
            return;
        }

        _graphics.ToggleFullScreen();
        _context.PlayerSettings.Fullscreen = _graphics.IsFullScreen;
        JsonFileStore.Save(_context.Folders.SettingsPath, _context.PlayerSettings, HostJsonContext.Default.PlayerSettings, _context.Log);
    }

    /// <summary>
    /// True only in the frame where the key goes down: held over frames 5 to 9, it counts in frame
    /// 5 alone, so holding F11 toggles once.
    /// </summary>
    private bool Pressed(KeyboardState keyboard, Keys key) => keyboard.IsKeyDown(key) && !_lastKeyboard.IsKeyDown(key);
}
