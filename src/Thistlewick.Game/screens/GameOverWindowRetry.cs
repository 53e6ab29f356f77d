using Thistlewick.Game.Ads;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens;

/// <summary>
/// The game over window's retry button: an interstitial first, and the ad manager starts the
/// hero's retry once it has closed. Only a dead hero retries: the hero clears its death at the
/// start of the retry, so a tap after that does nothing.
/// </summary>
public sealed class GameOverWindowRetry : Component
{
    /// <summary>Whether the hero is dead now; the scene builder wires it to the hero, and without it nothing retries.</summary>
    public Func<bool>? HeroIsDead;

    /// <summary>Starts the hero's retry at once, when no advertisement comes first.</summary>
    public Action? RetryHero;

    public AppLovinManager? m_Ads;

    public void BTN_Retry()
    {
        if (HeroIsDead?.Invoke() != true)
        {
            return;
        }

        if (m_Ads is null)
        {
            RetryHero?.Invoke();
            return;
        }

        m_Ads.BTN_ShowInterstitial(AppLovinManager.GAME_OVER_AD);
    }
}
