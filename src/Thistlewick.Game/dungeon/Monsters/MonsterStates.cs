namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The named states of a monster's state machine: the rig builds one per name (borrowing a drawn
/// clip where the kind has none) and the monster plays them by name, so both spell them from here.
/// </summary>
public static class MonsterStates
{
    public const string Attack = "attack";
    public const string AttackBow = "attack-bow";
    public const string AttackSmash = "attack-smash";
    public const string AttackStab = "attack-stab";
    public const string AttackSwing = "attack-swing";
    public const string BuffDown = "buff-down";
    public const string BuffUp = "buff-up";
    public const string Dance1 = "dance1";
    public const string Dance2 = "dance2";
    public const string Dance3 = "dance3";
    public const string Die = "die";
    public const string Duck = "duck";
    public const string Fall = "fall";
    public const string Fly = "fly";
    public const string Ground = "ground";
    public const string Happy = "happy";
    public const string Hurt = "hurt";
    public const string Idle = "idle";
    public const string Jump = "jump";
    public const string Laugh = "laugh";
    public const string Leap = "leap";
    public const string Pull = "pull";
    public const string Push = "push";
    public const string Roll = "roll";
    public const string Run = "run";
    public const string Sad = "sad";
    public const string Sit = "sit";
    public const string SlideDown = "slide-down";
    public const string Spring = "spring";
    public const string Sleep = "sleep";
    public const string Walk = "walk";
}
