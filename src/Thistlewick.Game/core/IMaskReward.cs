namespace Thistlewick.Game.Core;

/// <summary>The reward window as the hidden dungeon's last floor meets it: opening it grants the mask.</summary>
public interface IMaskReward
{
    void PUB_OpenGetMask();
}
