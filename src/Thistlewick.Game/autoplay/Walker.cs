using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Walks the hero along a path of tile centres with the walk stick, one waypoint after another.
/// A door carries him away mid-path; a jump in position starts the path over from where he
/// lands. When the stuck watch fires, the walker drops its path (the caller plans again) and
/// tells the log why.
/// </summary>
public sealed class Walker(AutoplayHands hands, AutoplayLog log)
{
    private const float Arrived = 0.18f;

    /// <summary>After this long without getting nearer, he steps aside a little, as a player slides off a corner he caught on.</summary>
    private const float SidestepAfter = 1f;
    private const float SidestepSeconds = 0.3f;
    private readonly StuckWatch _stuck = new();
    private List<Vector2> _path = [];
    private Vector2 _lastPosition;
    private string _target = "";
    private float _sidestep;
    private int _sidesteps;

    public int StuckFirings => _stuck.Firings;

    public bool HasPath => _path.Count > 0;

    public void Follow(IReadOnlyList<Vector2> path, string target)
    {
        _path = [.. path];
        _target = target;
        ResetStuck();
    }

    public void Drop()
    {
        _path.Clear();
        ResetStuck();
    }

    private void ResetStuck()
    {
        _stuck.Reset();
        _sidestep = 0f;
        _sidesteps = 0;
    }

    /// <summary>One step of walking; false once the path is done or dropped.</summary>
    public bool Step(Scene scene, Vector2 hero)
    {
        if (Vector2.Distance(hero, _lastPosition) > 1.5f)
        {
            // Carried through a door: the rest of the path starts on the far side.
            // Anywhere else (a retry, a stairs move) the path is no use: plan again from here.
            int after = _path.FindIndex(p => Vector2.Distance(p, hero) < 0.8f);
            if (after < 0)
            {
                _lastPosition = hero;
                Drop();
                hands.Stand(scene);
                return false;
            }

            _path.RemoveRange(0, after);

            ResetStuck();
        }

        _lastPosition = hero;
        while (_path.Count > 0 && Vector2.Distance(_path[0], hero) < Arrived)
        {
            _path.RemoveAt(0);
        }

        if (_path.Count == 0)
        {
            hands.Stand(scene);
            return false;
        }

        if (_stuck.Update(Vector2.Distance(_path[^1], hero) + _path.Count, Runtime.Scenes.Scene.FixedStep))
        {
            log.Write($"stuck on the way to {_target} at ({hero.X:0.0}, {hero.Y:0.0}); planning again");
            Drop();
            hands.Stand(scene);
            return false;
        }

        Vector2 ahead = Steer(hero, _path[0]);
        if (_stuck.Stalled < SidestepAfter)
        {
            _sidesteps = 0;
        }
        else if (_stuck.Stalled >= SidestepAfter * (_sidesteps + 1) && _sidesteps < 2)
        {
            // One side, then the other: most stalls are his shoulder caught on the corner of a block.
            _sidesteps++;
            _sidestep = SidestepSeconds * _sidesteps;
        }

        if (_sidestep > 0f)
        {
            _sidestep -= Runtime.Scenes.Scene.FixedStep;
            ahead = new Vector2(-ahead.Y, ahead.X) * (_sidesteps == 1 ? 1f : -1f);
        }

        hands.Walk(scene, ahead);
        return true;
    }

    /// <summary>Full speed towards the waypoint, slowing on the last stretch so he does not overshoot it.</summary>
    private static Vector2 Steer(Vector2 hero, Vector2 waypoint)
    {
        Vector2 towards = waypoint - hero;
        float length = towards.Length();
        return length > 0.5f ? towards / length : towards / 0.5f;
    }
}
