namespace Thistlewick.Game.Core;

/// <summary>Tools and equipment. Their save keys are fixed names (see <see cref="SaveKeys"/>), not built from the number.</summary>
public enum TOOL_TYPE
{
    NIFE = 0,
    AXE = 1,
    HAMMER = 2,
    SWORD = 3,
    MAIL = 4,
    MANT = 5,
    MASK = 6,
    NUM = 7,
}
