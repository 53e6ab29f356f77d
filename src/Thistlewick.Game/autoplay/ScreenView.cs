using System.Numerics;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// What is on the screen, read the way a player reads it: the scene, the advertisement card,
/// the open windows and the buttons that can be pressed in them, and the hero. One view lives
/// as long as its scene: the scene's windows, card and hero are looked up once, their state
/// is read afresh at every question.
/// </summary>
public sealed class ScreenView(Scene scene)
{
    private readonly AdCard[] _cards = [.. scene.ComponentsOf<AdCard>()];
    private readonly ToggleKit _windows = ToggleKit.For(scene);
    private MainPlayerController? _hero;
    private EventController[] _fieldEvents = [];
    private MonsterManager? _dungeon;

    public Scene Scene { get; } = scene;

    public string SceneName => Scene.Name;

    public bool AdShowing => _cards.Any(card => card.IsShowing);

    public IReadOnlyList<WindowToggle> OpenWindows => _windows.OpenWindows;

    /// <summary>The window that gets the input: the one on top of the stack.</summary>
    public WindowToggle? TopWindow => _windows.Top;

    public bool IsOpen(string toggleName) => OpenWindows.Any(w => w.ToggleName == toggleName);

    public MainPlayerController? Hero => _hero is { IsDestroyed: false } ? _hero : _hero = Scene.FindWithTag(SceneNames.PlayerTag)?.Get<MainPlayerController>();

    public Vector2 HeroPosition => Hero?.Owner.Position ?? Vector2.Zero;

    /// <summary>
    /// The field's events (the gates among them). They are built with the scene and only hidden
    /// when done, so once found they are kept: searching the scene's thousands of components
    /// several times a second was a fifth of a headless step.
    /// </summary>
    public IEnumerable<EventController> FieldEvents =>
        (_fieldEvents.Length > 0 ? _fieldEvents : _fieldEvents = [.. Scene.ComponentsOf<EventController>()]).Where(e => !e.IsDestroyed);

    /// <summary>The dungeon's floor sequencer (its floor counter and monsters), kept once found.</summary>
    public MonsterManager? Dungeon => _dungeon is { IsDestroyed: false } ? _dungeon : _dungeon = Scene.ComponentsOf<MonsterManager>().FirstOrDefault();

    /// <summary>The buttons a touch would press right now, under the given object (the whole scene when null).</summary>
    public IEnumerable<Button> PressableButtons(SceneObject? under = null) =>
        Scene.ComponentsOf<Button>().Where(b => b.CanBePressed && (under is null || b.Owner == under || b.Owner.IsBelow(under)));

    public Button? PressableButton(string objectName) =>
        PressableButtons().FirstOrDefault(b => b.Owner.Name == objectName);

    /// <summary>The middle of a button's rectangle in canvas pixels, if it has one and it is on the canvas.</summary>
    public static Vector2? TapPoint(Button button)
    {
        if (button.Owner.Get<UiRect>() is not { } rect)
        {
            return null;
        }

        UiBounds b = rect.Bounds;
        var middle = new Vector2((b.Left + b.Right) / 2f, (b.Top + b.Bottom) / 2f);
        return middle.X is >= 0 and < 1280 && middle.Y is >= 0 and < 720 ? middle : null;
    }
}
