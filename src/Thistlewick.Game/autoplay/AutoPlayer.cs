using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Plays the game through the player's own input. The host calls <see cref="BeforeStep"/> once
/// before every fixed step with the scene that is about to step; the autoplayer looks at the
/// screen and gives this step's stick, presses and touches. It never writes the save, calls
/// the game's operations or moves anything itself. When it wants to wait for regrowth it says
/// so (<see cref="WantsRegrowthWait"/>) and the host decides how: close and reopen the game
/// with the clock moved on, or simply stand and wait.
/// </summary>
public sealed class AutoPlayer
{
    private const float StartButtonPatience = 1.5f;

    /// <summary>Seconds to stand before looking again for something regrown, when the game stays open.</summary>
    public const float InGameRegrowthWait = 10f;
    private readonly AutoplayHands _hands = new();
    private readonly BagCounts _bag = new();
    private readonly WindowHands _windows;
    private readonly Walker _walker;
    private readonly FarmPlayer _farm;
    private readonly DungeonPlayer _dungeon;
    private readonly MilestoneWatch _milestones;
    private readonly BagEater _eater;
    private readonly EndingHands _ending;
    private readonly HiddenWay _hiddenWay;
    private Scene? _scene;
    private ScreenView? _view;
    private float _settle;
    private float _startCooldown;
    private float _standingForRegrowth;
    private bool _waitingShown;

    public AutoPlayer(AutoplayLog? log = null)
    {
        Log = log ?? new AutoplayLog();
        _windows = new WindowHands(_hands, _bag, Log);
        _walker = new Walker(_hands, Log);
        DungeonLayout hidden = DungeonLayoutParser.LoadHidden();
        var farmMap = new FarmMap(FarmLayoutParser.LoadFarm(), hidden.EntranceOffset);
        _farm = new FarmPlayer(farmMap, _hands, _windows, _bag, _walker, Log);
        _eater = new BagEater(_hands, Log);
        _dungeon = new DungeonPlayer(new DungeonRoomMap(DungeonLayoutParser.LoadMain()), new DungeonRoomMap(hidden), DivePlan.ForMainDungeon(), _hands, _walker, _eater, _bag, Log);
        _milestones = new MilestoneWatch(Record, _hands, Log);
        _ending = new EndingHands(_hands, Log);
        _hiddenWay = new HiddenWay(farmMap, _walker, _eater, Log);
    }

    public AutoplayLog Log { get; }
    public BalanceRecord Record { get; } = new();

    /// <summary>How many times a walk made no progress and was planned again.</summary>
    public int StuckFirings => _walker.StuckFirings;

    public long Actions => _hands.Actions;

    /// <summary>Nothing needed is full and reachable; the host may close the game and let it regrow.</summary>
    public bool WantsRegrowthWait => _farm.WantsRegrowth;

    /// <summary>Every step the plan knows has been made: the mask is in the bag.</summary>
    public bool IsDone => _eater.Foods.HasMask;

    /// <summary>The host closed the game and opened it again after <paramref name="waitedSeconds"/>.</summary>
    public void Restarted(double waitedSeconds)
    {
        Record.AddWait(waitedSeconds);
        Log.Write($"the game was closed for {waitedSeconds:0} s to let things regrow; starting again");
        _farm.Restarted();
        _eater.Cancel();
        _ = _dungeon.Left();
        _scene = null;
    }

    /// <summary>A person took the controls: lift the finger and the stick, and say no more.</summary>
    public void Stop(Scene? scene)
    {
        _hands.Release(scene);
        Caption.Hide();
    }

    /// <summary>The caption saying what the autoplayer stands waiting for, while it does.</summary>
    public WaitingCaption Caption { get; } = new();

    public void BeforeStep(Scene scene)
    {
        _waitingShown = false;
        Play(scene);
        if (!_waitingShown)
        {
            Caption.Hide();
        }
    }

    private void Play(Scene scene)
    {
        float dt = Scene.FixedStep;
        if (!ReferenceEquals(scene, _scene))
        {
            if (_scene is not null && scene.Name == SceneNames.MainScene)
            {
                // A new start (after the ending's way to the title, too): what the farm knew of
                // the bag and its walks belongs to the last game.
                _farm.Restarted();
            }

            _scene = scene;
            _view = null;
            // A fresh scene lays out its windows and may open the prologue in its first seconds.
            _settle = 2f;
        }

        if (scene.Name == SceneNames.MainScene && _view?.Hero is { } hero && _dungeon.IsInside(hero.Owner.Position))
        {
            Record.AddPlayedInDungeon(dt);
        }
        else if (scene.Name == SceneNames.MainScene)
        {
            Record.AddPlayed(dt);
        }

        if (_hands.FinishTap(scene))
        {
            return;
        }

        ScreenView view = _view ??= new ScreenView(scene);
        _milestones.Update(view);
        if (view.AdShowing || _settle > 0f)
        {
            _settle -= dt;
            _hands.Stand(scene);
            return;
        }

        if (scene.Name != SceneNames.MainScene)
        {
            Title(view, dt);
            return;
        }

        if (_ending.Handle(view, dt))
        {
            _settle = 0.15f;
            return;
        }

        if (_eater.IsBusy && _eater.Step(view, dt))
        {
            return;
        }

        if (_windows.Handle(view))
        {
            _settle = 0.15f;
            return;
        }

        if (_dungeon.IsInside(view.HeroPosition))
        {
            _dungeon.Step(view, dt);
            return;
        }

        if (_dungeon.Left())
        {
            // Home from a dive: a look into the bag shows what it brought (a reward among it).
            _eater.Read();
            return;
        }

        if (_hiddenWay.Step(view))
        {
            return;
        }

        if (!_farm.WantsRegrowth)
        {
            _farm.Step(view, dt);
            _hiddenWay.AfterFarmStep(view, _farm.IsDone);
            return;
        }

        // A host that does not close the game lets the autoplayer stand and wait with it open.
        _hands.Stand(scene);
        ShowWaiting(view);
        _standingForRegrowth += dt;
        if (_standingForRegrowth >= InGameRegrowthWait)
        {
            _standingForRegrowth = 0f;
            _farm.LookAgain();
        }
    }

    private void ShowWaiting(ScreenView view)
    {
        if (view.Hero is not { } hero || _farm.RegrowthWants is not { } wants)
        {
            return;
        }

        int language = LanguageIndex.Read(view.Scene.Services.Store);
        string words = RegrowthWait.Soonest(view.Scene, hero, wants, language) is { } soonest
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, AutoplayWords.WaitingForRegrowth[language], soonest.What, RegrowthWait.Clock(soonest.Seconds))
            : AutoplayWords.WaitingForRegrowthSoon[language];
        Caption.Show(view.Scene, words, language);
        _waitingShown = true;
    }

    private void Title(ScreenView view, float dt)
    {
        _hands.Stand(view.Scene);
        _startCooldown -= dt;
        if (_startCooldown <= 0f && view.PressableButton(SceneNames.StartButton) is { } start && ScreenView.TapPoint(start) is { } point)
        {
            // Tapped again only if nothing happened, like a player whose first tap came too early.
            _startCooldown = StartButtonPatience;
            _hands.Tap(view.Scene, point);
        }
    }
}
