using Thistlewick.Game.Ads;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens;

/// <summary>
/// The game over window's retry button: an interstitial first, and the ad manager starts the
/// hero's retry once it has closed. Only a dead hero retries: the hero clears its death at the
/// start of the retry, so a tap after that does nothing.
/// </summary>
public sealed class GameOverWindowRetry : Component
{
    public MainPlayerController? m_Player;
    public AppLovinManager? m_Ads;

    public void BTN_Retry()
    {
        if (m_Player is not { m_DeathFlag: true } hero)
        {
            return;
        }

        if (m_Ads is null)
        {
            hero.PUB_Retry();
            return;
        }

        m_Ads.BTN_ShowInterstitial(AppLovinManager.GAME_OVER_AD);
    }
}
