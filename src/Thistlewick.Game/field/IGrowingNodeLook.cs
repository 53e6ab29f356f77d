namespace Thistlewick.Game.Field;

/// <summary>The two looks every regrowing component gives itself (its AlphaWhite and AlphaClear).</summary>
public interface IGrowingNodeLook
{
    void AlphaWhite();

    void AlphaClear();
}
