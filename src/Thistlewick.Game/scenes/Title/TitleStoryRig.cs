using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>
/// The story windows of the title (switched off) on a canvas above the title's own: the
/// prologue ("StoryWindow"), opened by the Story button, and the ending, opened by the Ending
/// button, which shows only once the ending has been seen. While one is open a dim backdrop
/// takes the presses and the title's buttons stand aside, so reading with Enter never starts
/// the game behind it.
/// </summary>
internal static class TitleStoryRig
{
    public const string CanvasName = "TitleStoryCanvas";
    public const int CanvasOrder = 10;
    public static readonly Rgba Dim = new(0f, 0f, 0f, 0.55f);

    public static void Build(Scene scene, SceneObject titleCanvas, Button storyButton, Button endingButton)
    {
        SceneObject canvas = scene.CreateObject(CanvasName);
        canvas.Add(new UiCanvas { SortOrder = CanvasOrder });
        SceneObject dim = ScreenParts.Box(scene, canvas, "TitleStoryDim", Camera2D.CanvasCentre, Camera2D.CanvasCentre * 2);
        dim.Add(new Image { Sprite = SpriteNames.White, Colour = Dim, BlocksPointer = true });
        dim.SetActive(false);

        CanvasGroup title = titleCanvas.Get<CanvasGroup>() ?? titleCanvas.Add(new CanvasGroup());
        SceneObject prologue = StoryWindowRigParts.Build(scene, canvas, TitleStoryWindow.ToggleName, SpriteNames.StoryPrologue, out TitleStoryWindow _);
        OpenedBy(storyButton, prologue, dim, title);
        SceneObject ending = StoryWindowRigParts.Build(scene, canvas, TitleEndingWindow.ToggleName, SpriteNames.StoryEnding, out TitleEndingWindow _);
        OpenedBy(endingButton, ending, dim, title);
        endingButton.Owner.SetActive(SaveKeys.End.IsOn(scene.Services.Store));
    }

    private static void OpenedBy(Button button, SceneObject window, SceneObject dim, CanvasGroup title)
    {
        WindowToggle toggle = window.Require<WindowToggle>();
        toggle.Opened += _ =>
        {
            dim.SetActive(true);
            title.Interactable = false;
        };
        toggle.Closed += _ =>
        {
            dim.SetActive(false);
            title.Interactable = true;
        };

        button.Clicked += _ => toggle.TurnOn();
    }
}
