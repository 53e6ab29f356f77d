using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens.GameOver;

/// <summary>
/// The game over window's retry button: an interstitial first (wired by the scene builder to the
/// ad manager, which starts the hero's retry once it has closed), or the retry at once when the
/// scene has no ad manager. Only a dead hero retries: the hero clears its death at the
/// start of the retry, so a tap after that does nothing.
/// </summary>
public sealed class GameOverWindowRetry : Component
{
    /// <summary>Whether the hero is dead now; the scene builder wires it to the hero, and without it nothing retries.</summary>
    public Func<bool>? HeroIsDead;

    /// <summary>Starts the hero's retry at once, when no advertisement comes first.</summary>
    public Action? RetryHero;

    /// <summary>Shows the game over interstitial; its ending brings the retry. Null when the scene has no ad manager.</summary>
    public Action? ShowRetryAd;

    public void BTN_Retry()
    {
        if (HeroIsDead?.Invoke() != true)
        {
            return;
        }

        if (ShowRetryAd is null)
        {
            RetryHero?.Invoke();
            return;
        }

        ShowRetryAd();
    }
}
