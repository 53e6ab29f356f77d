namespace Thistlewick.Game.Field;

/// <summary>The kinds of rock. The number is part of the rock's timer key.</summary>
public enum ROCK_TYPE
{
    IRON = 0,
    CLISTAL = 1,
    NUM = 2,
}
