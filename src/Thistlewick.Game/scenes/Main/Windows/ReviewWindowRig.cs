using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the review request "ReviewWindow" (switched off): the title, the request and three
/// answers. "Good" leads to the store page; "Normal" and "Bad" only close the window.
/// </summary>
public static class ReviewWindowRig
{
    public static readonly Vector2 Centre = new(640, 360);
    public static readonly Vector2 WindowSize = new(820, 460);

    /// <summary>The review window tells on <paramref name="screenNotice"/> when the store page would not open.</summary>
    public static ReviewWindow Build(Scene scene, SceneObject windowsCanvas, INotice? screenNotice = null)
    {
        SceneObject root = ScreenParts.Panel(scene, windowsCanvas, ReviewWindow.ToggleName, Centre, WindowSize);
        var review = root.Add(new ReviewWindow { m_ScreenNotice = screenNotice });
        var toggle = root.Add(new WindowToggle { ToggleName = ReviewWindow.ToggleName });
        review.m_TitleText = ScreenParts.InkLabel(scene, root, "ReviewTitle", new Vector2(640, 190), new Vector2(700, 50), 30);
        review.m_ExpText = ScreenParts.InkLabel(scene, root, "ReviewExp", new Vector2(640, 320), new Vector2(740, 160), 24);

        Button good = ScreenParts.TextButton(scene, root, "ReviewGood", new Vector2(420, 480), "", 200);
        good.Bind(review.PUB_Reveiw);
        Button normal = ScreenParts.TextButton(scene, root, SceneNames.ReviewSoSoButton, new Vector2(640, 480), "", 200);
        Button bad = ScreenParts.TextButton(scene, root, "ReviewBad", new Vector2(860, 480), "", 200);
        normal.Clicked += _ => toggle.TurnOff();
        bad.Clicked += _ => toggle.TurnOff();
        (review.m_GoodText, review.m_NormalText, review.m_BadText) = (ButtonCaption.Of(good), ButtonCaption.Of(normal), ButtonCaption.Of(bad));
        root.SetActive(false);
        return review;
    }
}
