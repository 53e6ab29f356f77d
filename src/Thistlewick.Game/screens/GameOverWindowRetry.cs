using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens;

/// <summary>
/// The game over window's retry button: there are no advertisements to sit through here, so it
/// sends the hero back to the farm at once. Only a dead hero retries, and only once: the hero
/// clears its death at the start of the retry, so a quick second tap does nothing.
/// </summary>
public sealed class GameOverWindowRetry : Component
{
    public MainPlayerController? m_Player;

    public void BTN_Retry()
    {
        if (m_Player is { m_DeathFlag: true } hero)
        {
            hero.PUB_Retry();
        }
    }
}
