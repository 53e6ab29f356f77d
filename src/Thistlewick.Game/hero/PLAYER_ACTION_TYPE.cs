namespace Thistlewick.Game.Hero;

/// <summary>What the action button does; the zone the hero stands in chooses it.</summary>
public enum PLAYER_ACTION_TYPE
{
    /// <summary>Outside every zone: swing the sword, or the knife before a sword is made.</summary>
    ATTACK = 0,
    HANT = 1,
    CUT = 2,
    BRAKE = 3,
    FARM = 4,
    TENT = 5,
    KOUBOU = 6,
    COOK = 7,
    NUM = 8,
}
