using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Counts the rounds of the tool order the hero has dived with. The farm sets off for the
/// dungeon once a round is made; each time the farm gets the hero back after a long absence in
/// the same game (he was down there), that is one dive with the round's gear, and after
/// <see cref="DivesPerRound"/> of them the next round opens. A save played before, by a person
/// or an earlier run, is taken to have been dived with every round but its last one made, and
/// with every round before one it has begun.
/// </summary>
public sealed class DiveWatch
{
    /// <summary>
    /// Each round's gear is tried this often before the farm moves on: every dive brings
    /// monster skins (and deeper, bones) home for the mail, and one death on an early floor may
    /// be bad luck rather than gear too weak.
    /// </summary>
    public const int DefaultDivesPerRound = 3;

    private int _divesThisRound;

    /// <summary>Steps away from the farm that only a visit to the dungeon explains (windows and rests take far less).</summary>
    private const int AwaySteps = 150;

    private Scene? _scene;
    private long _lastStep;
    private bool _setOff;
    private int? _roundsDived;

    public int RoundsDived => _roundsDived ?? 0;

    public int DivesPerRound { get; set; } = DefaultDivesPerRound;

    /// <summary>The rounds the farm may work in: those dived with, and the one after.</summary>
    public int OpenRounds => Math.Min(Progression.FarmRounds.Count, RoundsDived + 1);

    /// <summary>At the first look at a save: the rounds before its last one made, or before the one it has begun, count as dived.</summary>
    public void FirstLook(MainPlayerController hero) => _roundsDived ??= Math.Max(Progression.RoundsMade(hero) - 1, Progression.RoundBegun(hero));

    /// <summary>The farm walks the hero to the dungeon's entrance.</summary>
    public void SetOff() => _setOff = true;

    /// <summary>A restart puts the hero at the farm's start: whatever walk was under way is over.</summary>
    public void Restarted()
    {
        _setOff = false;
        _scene = null;
    }

    /// <summary>Called at every farm step; true when the hero has just come back from a dive (the round may have opened).</summary>
    public bool Watch(Scene scene, MainPlayerController hero)
    {
        bool away = ReferenceEquals(scene, _scene) && scene.StepCount - _lastStep > AwaySteps;
        (_scene, _lastStep) = (scene, scene.StepCount);
        if (!_setOff || !away)
        {
            return false;
        }

        _setOff = false;
        FirstLook(hero);
        int made = Progression.RoundsMade(hero);
        if (made > RoundsDived && ++_divesThisRound >= DivesPerRound)
        {
            _roundsDived = made;
            _divesThisRound = 0;
        }

        return true;
    }
}
