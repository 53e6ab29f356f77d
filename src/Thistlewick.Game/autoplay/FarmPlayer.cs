using System.Numerics;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The farm half of the plan: check the bag, rest in the tent when the gauge runs low, strike
/// the gates the tools now open, make the next tool step (<see cref="ToolPlan"/>) at the
/// workshop, cook the dive's stock (<see cref="Supplies"/>) at the kitchen, gather and hunt
/// what those lack from the nearest full-grown giver that can be reached, and when nothing
/// wanted is full, rest on wool or ask to wait for regrowth. With nothing left to make for now
/// and the stock cooked, it walks to the dungeon.
/// </summary>
public sealed partial class FarmPlayer
{
    /// <summary>Below this the hero goes to the tent before anything else.</summary>
    public const float RestBelowStamina = 20f;

    /// <summary>Every swing of the sword costs stamina, so the dungeon is entered rested.</summary>
    public const float RestBeforeDungeon = Supplies.RestedStamina;

    /// <summary>Seconds of play a step the workshop turned down is passed over.</summary>
    public const double RefusedStepPause = 300;

    /// <summary>Wool is worth hunting once the knife takes a sheep in a few blows.</summary>
    public const int WoolHuntingKnife = 4;

    private readonly FarmMap _map;
    private readonly AutoplayHands _hands;
    private readonly WindowHands _windows;
    private readonly BagCounts _bag;
    private readonly Walker _walker;
    private readonly AutoplayLog _log;
    private readonly FarmZones _zones;
    private readonly Gathering _gathering;
    private readonly Swinging _swinging;
    private readonly DiveWatch _dives = new();
    private readonly Dictionary<ToolStep, double> _refusedUntil = [];
    private float _pause;
    private double _now;
    private string? _toZone;

    public FarmPlayer(FarmMap map, AutoplayHands hands, WindowHands windows, BagCounts bag, Walker walker, AutoplayLog log)
    {
        (_map, _hands, _windows, _bag, _walker, _log) = (map, hands, windows, bag, walker, log);
        _zones = new FarmZones(map, walker);
        _gathering = new Gathering(map, _zones);
        _swinging = new Swinging(hands, log);
    }

    /// <summary>Set when nothing wanted is full and reachable: the game may be closed to let things regrow.</summary>
    public bool WantsRegrowth { get; private set; }

    /// <summary>What the farm waits to grow back while <see cref="WantsRegrowth"/>.</summary>
    public FarmWants? RegrowthWants { get; private set; }

    /// <summary>
    /// True while the farm has nothing to make for now and the dive's stock is cooked: the
    /// dungeon comes next (the farm walks the hero to its entrance).
    /// </summary>
    public bool IsDone { get; private set; }

    /// <summary>True once the farm is done for now with tool levels still to make: they wait on a dive (its drops, or a try of the new gear).</summary>
    public bool NeedsTheDungeon { get; private set; }

    /// <summary>What the dungeon is to bring, in words, while <see cref="NeedsTheDungeon"/>.</summary>
    public string WaitingFor { get; private set; } = "";

    /// <summary>The step the farm works towards; null when there is none for now.</summary>
    public ToolStep? Working { get; private set; }

    /// <summary>Rounds of the tool order dived with (<see cref="Progression.FarmRounds"/>).</summary>
    public int RoundsDived => _dives.RoundsDived;

    /// <summary>How many dives with a round's gear open the next round.</summary>
    public int DivesPerRound { get => _dives.DivesPerRound; set => _dives.DivesPerRound = value; }

    /// <summary>Stops waiting and plans again, with the field as it now stands.</summary>
    public void LookAgain()
    {
        WantsRegrowth = false;
        _gathering.Forget();
    }

    public void Restarted()
    {
        WantsRegrowth = false;
        _walker.Drop();
        _swinging.Drop();
        _toZone = null;
        _gathering.Forget();
        _bag.MarkStale();
        _dives.Restarted();
    }

    public void Step(ScreenView view, float dt)
    {
        _now += dt;
        Scene scene = view.Scene;
        if (view.Hero is not { } hero)
        {
            return;
        }

        if (_dives.Watch(scene, hero))
        {
            _log.Write($"back from the dungeon; the tool order is open to round {_dives.OpenRounds}");
            _bag.MarkStale();
        }

        if (_pause > 0f)
        {
            _pause -= dt;
            _hands.Stand(scene);
            return;
        }

        Vector2 at = view.HeroPosition;
        if (!_map.Contains(at))
        {
            // Still in a dungeon's room (a retry is under way): the farm's paths start once he is back.
            _walker.Drop();
            return;
        }

        if (!_walker.HasPath)
        {
            // With no path the walker only notes where the hero stands, so the next path does
            // not take the hero's start after a restart or a dive for a jump through a door.
            _walker.Step(scene, at);
        }
        else
        {
            if (_walker.Step(scene, at))
            {
                return;
            }

            if (_swinging.Target is null && _toZone is null)
            {
                return;
            }
        }

        if (_swinging.Target is not null)
        {
            Work(scene, at);
            return;
        }

        if (_toZone is { } zone)
        {
            _toZone = null;
            if (_zones.IsInZone(at, zone))
            {
                _hands.Press(scene, GameAction.Action);
                _pause = 0.3f;
            }

            return;
        }

        if (!_bag.IsFresh)
        {
            _windows.WantsBagReading = true;
            _hands.Press(scene, GameAction.OpenBag);
            _pause = 0.2f;
            return;
        }

        if (scene.ComponentsOf<KoubouWindow>().FirstOrDefault() is { } workshop)
        {
            Plan(scene, hero, workshop, at);
        }
    }
}
