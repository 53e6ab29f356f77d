namespace Thistlewick.Game.Field;

/// <summary>The kinds of animal. The number is part of the animal's timer key.</summary>
public enum ANIMAL_TYPE
{
    SHEEP = 0,
    COW = 1,
    NUM = 2,
}
