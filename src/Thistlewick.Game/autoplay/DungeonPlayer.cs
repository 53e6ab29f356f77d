using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The dungeon half of the plan, for both dungeons: on each floor, drink a potion when the
/// hearts run low and eat when the gauge does (away from the monsters), fight the monsters one
/// at a time, and once the door in front of the stairs has opened go down, until the floor the
/// dive aims for; then climb back up and out, fighting on the way while the hearts allow.
/// With no potion left and the hearts low, or no food and the gauge empty, he climbs at once.
/// The floor counter on the screen says which floor this is.
/// </summary>
public sealed class DungeonPlayer(DungeonRoomMap mainRoom, DungeonRoomMap hiddenRoom, DivePlan plan, AutoplayHands hands, Walker walker, BagEater eater, BagCounts bag, AutoplayLog log)
{
    /// <summary>Room kept round every monster before the hero opens the bag: a meal takes about a second.</summary>
    private const float RoomToEat = 1.6f;

    private const float EatBelowStamina = 16f;

    /// <summary>Seconds on one floor after which the dive counts as gone wrong and is given up; a floor the gear fights takes far less.</summary>
    private const float FloorPatience = 240f;

    private readonly MonsterFight _fight = new(hands);
    private DungeonView? _main;
    private DungeonView? _hidden;
    private Scene? _scene;
    private int _lastFloor;
    private bool _climbing;
    private bool _hurried;
    private int _target;
    private float _staminaIn;
    private float _eaten;
    private float _onFloor;
    private string _pathTo = "";

    /// <summary>The deepest floor reached in each dungeon on this dive (for the log and the milestones).</summary>
    public int DeepestReached { get; private set; }

    public bool IsInside(Vector2 hero) => mainRoom.Contains(hero) || hiddenRoom.Contains(hero);

    /// <summary>The hero is back on the farm: the next dive is planned afresh. True the first time after a dive.</summary>
    public bool Left()
    {
        bool wasInside = _lastFloor != 0;
        _lastFloor = 0;
        _climbing = false;
        _hurried = false;
        DeepestReached = 0;
        return wasInside;
    }

    public void Step(ScreenView view, float dt)
    {
        if (view.Hero is not { } hero || Current(view) is not { } dungeon)
        {
            return;
        }

        Scene scene = view.Scene;
        Vector2 at = view.HeroPosition;
        int floor = dungeon.Floor;
        if (floor != _lastFloor)
        {
            Arrive(view, hero, dungeon, floor);
        }

        if (hero.m_DeathFlag)
        {
            hands.Stand(scene);
            return;
        }

        IReadOnlyList<SeenMonster> monsters = dungeon.Monsters();
        DungeonRoom shape = dungeon.Room.RoomOf(floor);
        TileGrid fightGrid = dungeon.Room.FightGrid(shape, dungeon.DoorOpen);
        bool walkable(Vector2 feet) => dungeon.Room.FeetFit(fightGrid, feet);

        if (!eater.Foods.IsRead)
        {
            if (MonsterFight.Room(at, monsters) >= RoomToEat)
            {
                eater.Read();
            }
            else
            {
                _fight.Flee(scene, at, monsters, walkable);
            }

            return;
        }

        if (Care(scene, hero, at, monsters, walkable))
        {
            return;
        }

        // Also on the way up: a climb begun with food in the bag can run out of it on the way.
        if (!_hurried && NoWayOn(hero))
        {
            _climbing = true;
            _hurried = true;
            walker.Drop();
            log.Write($"{dungeon.Name}: hearts {HeroVitals.HalfHearts(hero)}/{HeroVitals.HeartLimit(hero)} and stamina {HeroVitals.Stamina(hero):0} with nothing left to mend them: climbing out from floor {floor}");
        }

        _onFloor += dt;
        if (!_hurried && _onFloor > FloorPatience)
        {
            // A floor that takes this long is not being won: the fight has gone wrong somewhere.
            _climbing = true;
            _hurried = true;
            walker.Drop();
            log.Write($"{dungeon.Name}: no way on after {FloorPatience:0} s on floor {floor}: climbing out");
        }

        bool fight = monsters.Count > 0 && (!_climbing || (!_hurried && HeroVitals.HalfHearts(hero) * 2 > HeroVitals.HeartLimit(hero)));
        if (fight)
        {
            walker.Drop();
            _fight.Step(scene, hero, at, monsters, walkable);
            return;
        }

        if (!_climbing && floor >= _target && dungeon.DoorOpen)
        {
            _climbing = true;
            walker.Drop();
            log.Write($"{dungeon.Name}: floor {floor} is as deep as this dive goes; climbing out");
        }

        if (!_climbing && (!dungeon.DoorOpen || monsters.Count > 0))
        {
            hands.Stand(scene);
            return;
        }

        char stairs = _climbing ? DungeonRoom.StairsUp : DungeonRoom.StairsDown;
        string why = _climbing ? $"the stairs up from floor {floor}" : $"the stairs down from floor {floor}";
        if (walker.HasPath && _pathTo == why)
        {
            walker.Step(scene, at);
            return;
        }

        if (PathFinder.Find(dungeon.Room.Grid(shape, doorOpen: dungeon.DoorOpen), dungeon.Room.TileUnderHero(at), DungeonRoomMap.TilesOf(shape, stairs)) is { } path)
        {
            _pathTo = why;
            walker.Follow([.. path.Select(dungeon.Room.StandPoint)], why);
        }
    }

    private DungeonView? Current(ScreenView view)
    {
        if (!ReferenceEquals(view.Scene, _scene))
        {
            _scene = view.Scene;
            _main = view.Scene.ComponentsOf<MonsterManager>().FirstOrDefault() is { } m ? new DungeonView(m, mainRoom, hidden: false) : null;
            _hidden = view.Scene.ComponentsOf<UraMonsterManager>().FirstOrDefault() is { } h ? new DungeonView(h, hiddenRoom, hidden: true) : null;
        }

        Vector2 at = view.HeroPosition;
        return hiddenRoom.Contains(at) ? _hidden : mainRoom.Contains(at) ? _main : null;
    }

    private void Arrive(ScreenView view, MainPlayerController hero, DungeonView dungeon, int floor)
    {
        bool entered = _lastFloor == 0;
        _lastFloor = floor;
        _onFloor = 0f;
        walker.Drop();
        if (entered)
        {
            _climbing = false;
            _hurried = false;
            _staminaIn = HeroVitals.Stamina(hero);
            _eaten = 0f;
            _target = dungeon.IsHidden ? dungeon.Depth : TargetFloor(view, hero);
            log.Write($"{dungeon.Name}: in, with sword {hero.m_SwordLV}, mail {hero.m_MailLV}, hearts {HeroVitals.HalfHearts(hero)}/{HeroVitals.HeartLimit(hero)}; going down to floor {_target}");
        }

        DeepestReached = Math.Max(DeepestReached, floor);
        log.Write($"{dungeon.Name}: floor {floor}");
        if (!_climbing && DiveBudget.Turns(_staminaIn, _eaten, HeroVitals.Stamina(hero), floor, _target == dungeon.Depth ? _target : 0, eater.Foods[FOOD_TYPE.STEAKE], eater.Foods[FOOD_TYPE.FRASH_MEAT]))
        {
            _climbing = true;
            log.Write($"{dungeon.Name}: the gauge and the food left pay only for the way back: climbing out from floor {floor}");
        }
    }

    private int TargetFloor(ScreenView view, MainPlayerController hero)
    {
        KoubouWindow? workshop = view.Scene.ComponentsOf<KoubouWindow>().FirstOrDefault();
        return Math.Max(1, plan.Target(hero, m => bag[m], workshop?.m_SwordMat, workshop?.m_MailMat));
    }

    /// <summary>Potion when the hearts are down to half, food when the gauge runs low; away from the monsters first.</summary>
    private bool Care(Scene scene, MainPlayerController hero, Vector2 at, IReadOnlyList<SeenMonster> monsters, Func<Vector2, bool> walkable)
    {
        FOOD_TYPE? want = PotionToDrink(hero) ?? FoodToEat(hero);
        if (want is not { } food)
        {
            return false;
        }

        // Pinned with the hearts nearly gone, he drinks where he stands: a blow more is better than the next one.
        bool desperate = food is not (FOOD_TYPE.STEAKE or FOOD_TYPE.FRASH_MEAT) && HeroVitals.HalfHearts(hero) * 4 <= HeroVitals.HeartLimit(hero);
        if (!desperate && MonsterFight.Room(at, monsters) < RoomToEat)
        {
            _fight.Flee(scene, at, monsters, walkable);
            return true;
        }

        if (HeroVitals.IsBusy(hero))
        {
            hands.Stand(scene);
            return true;
        }

        _eaten += food switch
        {
            FOOD_TYPE.STEAKE => DiveBudget.SteakStamina,
            FOOD_TYPE.FRASH_MEAT => DiveBudget.MeatStamina,
            _ => 0f,
        };
        eater.Eat(food);
        return true;
    }

    private FOOD_TYPE? PotionToDrink(MainPlayerController hero)
    {
        int hearts = HeroVitals.HalfHearts(hero);
        int limit = HeroVitals.HeartLimit(hero);
        if (hearts * 2 > limit)
        {
            return null;
        }

        return PotionChoice.For(limit - hearts, f => eater.Foods[f]);
    }

    private FOOD_TYPE? FoodToEat(MainPlayerController hero)
    {
        float stamina = HeroVitals.Stamina(hero);
        if (stamina >= EatBelowStamina)
        {
            return null;
        }

        bool steak = eater.Foods[FOOD_TYPE.STEAKE] > 0;
        bool meat = eater.Foods[FOOD_TYPE.FRASH_MEAT] > 0;
        return steak && (stamina <= 50f || !meat) ? FOOD_TYPE.STEAKE : meat ? FOOD_TYPE.FRASH_MEAT : null;
    }

    /// <summary>
    /// Hearts at a third or less with no potion, or the gauge low with no food: a hero with an
    /// empty gauge only stands tired where he is, and the monsters strike him down.
    /// </summary>
    private bool NoWayOn(MainPlayerController hero)
    {
        bool noPotion = PotionChoice.Sizes.All(p => eater.Foods[p.Food] <= 0);
        bool noFood = eater.Foods[FOOD_TYPE.STEAKE] <= 0 && eater.Foods[FOOD_TYPE.FRASH_MEAT] <= 0;
        return (noPotion && HeroVitals.HalfHearts(hero) * 3 <= HeroVitals.HeartLimit(hero))
            || (noFood && HeroVitals.Stamina(hero) < EatBelowStamina);
    }
}
