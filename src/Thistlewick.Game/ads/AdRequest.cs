namespace Thistlewick.Game.Ads;

/// <summary>What an advertisement is loaded with; the game only ever asks for the default one.</summary>
public sealed class AdRequest
{
    private AdRequest() { }

    public static AdRequest CreateDefault() => new();
}
