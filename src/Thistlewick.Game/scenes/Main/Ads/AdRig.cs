using System.Numerics;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Ads;

/// <summary>What the ad rig made, for the scene builders and tests.</summary>
public sealed record AdRigParts(AppLovinManager Manager, AdCard Card, SceneObject MessageAnchor);

/// <summary>
/// Builds a scene's advertising side, in "Title" and "Main" alike: the ad manager, the anchor
/// and template of its "being prepared" message, and the card a provider without a screen of
/// its own shows its advertisements on, all on a canvas above everything else. With no SDK
/// from the host the manager runs in its test mode; with one it starts the SDK. Build it before
/// the scene's other components, so the card takes the presses first while it shows.
/// </summary>
public static class AdRig
{
    public const string CanvasName = "AdCanvas";
    public const int CanvasOrder = 200;
    public const string InterstitialSetting = "InterstitialAdUnitId";
    public const string RewardedSetting = "RewardedAdUnitId";

    public static AdRigParts Build(Scene scene, IAdvertisingSdk? sdk)
    {
        SceneObject canvas = scene.CreateObject(CanvasName);
        canvas.Add(new UiCanvas { SortOrder = CanvasOrder });
        AdCard card = AdRigCard.Build(scene, canvas, sdk as IInGameAdScreen);
        SceneObject anchor = scene.CreateObject("AdViewTra", canvas, new Vector2(640, 560));

        var manager = scene.CreateObject("AppLovinManager").Add(new AppLovinManager
        {
            TEST_MODE = sdk is null,
            m_Sdk = sdk,
            m_InterstitialAdUnitId = UnitId(scene, InterstitialSetting, sdk),
            m_RewardedAdUnitId = UnitId(scene, RewardedSetting, sdk),
            m_ViewTra = anchor,
            m_LoadMes = AdRigCard.MessageTemplate(TemplateShelf.Create(scene.Services)),
        });
        return new AdRigParts(manager, card, anchor);
    }

    private static string UnitId(Scene scene, string setting, IAdvertisingSdk? sdk)
    {
        string? id = scene.Services.Settings.GetValueOrDefault(setting);
        if (string.IsNullOrWhiteSpace(id))
        {
            if (sdk is not null)
            {
                scene.Services.Diagnostics.Warn($"The ad unit id \"{setting}\" is not set in appsettings.json; the advertisement is asked for with an empty id.");
            }

            return "";
        }

        return id;
    }
}
