namespace Thistlewick.Game.Field;

/// <summary>The kinds of level gate, by the tool that opens them.</summary>
public enum EVENT_TYPE
{
    TREE = 0,
    ROCK = 1,
    MONSTER = 2,
    NUM = 3,
}
