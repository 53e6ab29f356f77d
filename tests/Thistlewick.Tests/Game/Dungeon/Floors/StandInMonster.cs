using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>Takes the place of a monster's controller: counts how often its floor woke it.</summary>
public sealed class StandInMonster : Component, IFloorMonster
{
    public int Inits { get; private set; }

    public void PUB_Init() => Inits++;
}

/// <summary>Takes the place of the reward window: granting the mask stores it, as the real window does.</summary>
public sealed class StandInRewardWindow : Component, IMaskReward
{
    public int MaskOpened { get; private set; }

    public void PUB_OpenGetMask()
    {
        MaskOpened++;
        Store.SetInt("MASK", 1);
    }
}
