namespace Thistlewick.Game.Core;

/// <summary>The reward window as the hero meets it after the ending: opening it grants the mantle.</summary>
public interface IMantleReward
{
    void PUB_OpenGetMant();
}
