namespace Thistlewick.Game.Field;

/// <summary>The kinds of tree. The number is part of the tree's timer key.</summary>
public enum TREE_TYPE
{
    TREE = 0,
    NUM = 1,
}
