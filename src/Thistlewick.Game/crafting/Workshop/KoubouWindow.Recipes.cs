using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

public sealed partial class KoubouWindow
{
    /// <summary>What one level step of a tool costs: two materials and their amounts, in line order.</summary>
    public readonly record struct MUST_MATERIAL_INFO
    {
        public MUST_MATERIAL_INFO(MATERIAL_TYPE first, int firstNum, MATERIAL_TYPE second, int secondNum)
        {
            Mate = [first, second];
            num = [firstNum, secondNum];
        }

        public MATERIAL_TYPE[] Mate { get; }

        public int[] num { get; }
    }
}
