using Thistlewick.Game.Core;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The windows of the dungeon's milestones that need an answer of their own: the review
/// question after the first floor is first cleared (answered "so-so", which asks nothing
/// more), and the end screen after the ending's last page, which waits for its title button
/// once the credits have faded in. Returns false when neither is showing.
/// </summary>
public sealed class EndingHands(AutoplayHands hands, AutoplayLog log)
{
    private const string ReviewAnswer = "ReviewNormal";
    private const string EndTitleButton = "TitleButton";
    private EndingWindow? _ending;
    private Scene? _scene;

    public bool Handle(ScreenView view)
    {
        Scene scene = view.Scene;
        if (view.TopWindow?.ToggleName == SceneNames.ReviewWindow)
        {
            if (view.PressableButton(ReviewAnswer) is { } answer && ScreenView.TapPoint(answer) is { } point)
            {
                log.Write("review window: answered");
                hands.Tap(scene, point);
                return true;
            }

            return false;
        }

        if (!ReferenceEquals(scene, _scene))
        {
            _scene = scene;
            _ending = scene.ComponentsOf<EndingWindow>().FirstOrDefault();
        }

        if (view.TopWindow is null && _ending?.m_FinView is { ActiveInHierarchy: true } end)
        {
            hands.Stand(scene);
            if (view.PressableButtons(end).FirstOrDefault(b => b.Owner.Name == EndTitleButton) is { } title && ScreenView.TapPoint(title) is { } point)
            {
                log.Write("end screen: back to the title");
                hands.Tap(scene, point);
            }

            return true;
        }

        return false;
    }
}
