using System.Numerics;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>
/// Where the title screen puts what the runs touch and look at, in canvas pixels, as the
/// title scene lays it out; and the colours the checks look for.
/// </summary>
public static class TitleLayout
{
    public static readonly Vector2 StartButton = new(640, 470);
    public static readonly Vector2 LanguageButton = new(160, 650);

    /// <summary>The big "Thistlewick" heading.</summary>
    public static readonly Region TitleText = Region.Around(640, 170, 900, 110);

    /// <summary>The caption inside the language button, clear of the plate's rim and shine: plate colour plus glyphs.</summary>
    public static readonly Region LanguageCaption = Region.Around(160, 649, 120, 30);

    /// <summary>The heading is drawn in plain white over the sky; no sprite colour is that bright, so these pixels are glyphs.</summary>
    public static readonly Colour HeadingColour = new(255, 255, 255);

    /// <summary>Game seconds until the arrival picture has faded: before that it covers the title and takes the touches.</summary>
    public const double ReadyAfter = 2.5;

    /// <summary>Game seconds an interstitial of the local advertising provider stays up before it closes itself.</summary>
    public const double Interstitial = 2.0;

    /// <summary>Game seconds from the start touch until the farm is fully drawn (the local provider's 2 s interstitial,
    /// then the loading picture, about 3.5 s).</summary>
    public const double FarmShownAfterStart = 7.0;
}
