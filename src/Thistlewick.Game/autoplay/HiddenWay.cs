using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The farm's side of the dungeons' rewards: looks into the bag once a game to see what it
/// holds, puts the mantle on once it is there (he walks faster in it), and, once the farm has
/// nothing more to do, takes the hero to the hidden dungeon's way in, in the grass five tiles
/// west of the dungeon's, while the mask is still to be won.
/// </summary>
public sealed class HiddenWay(FarmMap map, Walker walker, BagEater eater, AutoplayLog log)
{
    private const string Target = "the hidden dungeon's way in";
    private Scene? _scene;
    private bool _onTheWay;
    private bool _wearTried;
    /// <summary>True when the step was spent on the bag.</summary>
    public bool Step(ScreenView view)
    {
        if (!ReferenceEquals(view.Scene, _scene))
        {
            // Every start of the game: look what the bag holds now.
            _scene = view.Scene;
            _onTheWay = false;
            _wearTried = false;
            eater.Read();
            return true;
        }

        if (eater.Foods.HasMantle && view.Hero is { m_Mant: { ActiveSelf: false } } && !_wearTried)
        {
            _wearTried = true;
            eater.WearMantle();
            return true;
        }

        return false;
    }

    /// <summary>Once the farm turns to the dungeon, turns him to the hidden one instead while its mask is to be won.</summary>
    public void AfterFarmStep(ScreenView view, bool farmDone)
    {
        if (!walker.HasPath)
        {
            _onTheWay = false;
        }

        if (!farmDone || _onTheWay || !eater.Foods.HasMantle || eater.Foods.HasMask || !walker.HasPath)
        {
            return;
        }

        Scene scene = view.Scene;
        TileGrid grid = FieldObstacles.Shut(map, map.Grid(scene), scene);
        grid.SetOpen(map.HiddenWay.Column, map.HiddenWay.Row, true);
        if (PathFinder.Find(grid, map.TileUnderHero(view.HeroPosition), [map.HiddenWay]) is { } path)
        {
            _onTheWay = true;
            log.Write("the mantle is won and the mask is not: to the hidden dungeon");
            walker.Follow([.. path.Select(map.StandPoint)], Target);
        }
    }
}
