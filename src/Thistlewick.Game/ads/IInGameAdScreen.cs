namespace Thistlewick.Game.Ads;

/// <summary>
/// A provider with no screen of its own: it asks the game to draw the advertisement it is
/// showing (the ad card) and to pass on the player's close button and the passing of time.
/// All three members are used on the main thread only.
/// </summary>
public interface IInGameAdScreen
{
    /// <summary>The advertisement on screen now, or null when none is shown.</summary>
    AdScreenState? Showing { get; }

    /// <summary>Game time passing while an advertisement is shown (one physics step).</summary>
    void Advance(float seconds);

    /// <summary>The player closed the advertisement; a video closed before its end grants nothing.</summary>
    void Close();
}

/// <summary>What the ad card draws: which kind, how long until it ends, and whether it may be closed yet.</summary>
public sealed record AdScreenState(bool Rewarded, float SecondsLeft, bool Closable);
