using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

/// <summary>A hero stand-in that records what the bag asked of it.</summary>
internal sealed class FakeBagHero : Component, IItemBagHero
{
    public bool Busy { get; set; }
    /// <summary>By tool number; a new game's hero holds only the knife, at level 1.</summary>
    public int[] Levels { get; } = [1, .. new int[(int)TOOL_TYPE.NUM - 1]];
    public List<string> Calls { get; } = [];

    public bool PUB_GetActionMode() => Busy;

    public void PUB_HealingFire(int fire) => Calls.Add("fire " + fire);

    public void PUB_HealingHeart(int heart) => Calls.Add("heart " + heart);

    /// <summary>
    /// A bool is joined as "True" or "False", so the recorded text is "mant True".
    /// </summary>
    public void PUB_SetMant(bool active) => Calls.Add("mant " + active);

    public void PUB_SetMask(bool active) => Calls.Add("mask " + active);

    public int ToolLevel(TOOL_TYPE tool) => Levels[(int)tool];
}
