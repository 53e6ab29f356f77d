namespace Thistlewick.Game.Core;

/// <summary>
/// Display languages; the number is the index into every text table and the value stored under "LANG".
/// <see cref="NUM"/> doubles as the title screen's "never chosen" read default.
/// </summary>
public enum LANGUAGE_TYPE
{
    JP = 0,
    EN = 1,
    CH = 2,
    KO = 3,
    NUM = 4,
}
