namespace Thistlewick.Game.Core;

/// <summary>The mantle and mask the hero wears, as the item bag puts them on and off.</summary>
public interface IHeroWear
{
    /// <summary>Shows or hides the mantle; the hero walks faster wearing it.</summary>
    void PUB_SetMant(bool active);

    void PUB_SetMask(bool active);
}
