using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Story;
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
    private const string ReviewAnswer = SceneNames.ReviewSoSoButton;
    private const string EndTitleButton = SceneNames.EndTitleButton;
    /// <summary>Seconds before the title button is tapped again, if the first tap came before it could act.</summary>
    private const float TapPatience = 2f;

    private EndingWindow? _ending;
    private float _sinceTap = TapPatience;
    private bool _endingRead;
    private Scene? _scene;

    public bool Handle(ScreenView view, float dt)
    {
        _sinceTap += dt;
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
            _endingRead = false;
        }

        // The end screen follows the ending's pages in this game; it is never waited for otherwise.
        _endingRead |= view.IsOpen(SceneNames.EndingWindow);

        if (_endingRead && view.TopWindow?.ToggleName == SceneNames.EndScreen && _ending?.m_FinView is { ActiveInHierarchy: true } end)
        {
            hands.Stand(scene);
            if (_sinceTap >= TapPatience && view.PressableButtons(end).FirstOrDefault(b => b.Owner.Name == EndTitleButton) is { } title && ScreenView.TapPoint(title) is { } point)
            {
                _sinceTap = 0f;
                log.Write("end screen: back to the title");
                hands.Tap(scene, point);
            }

            return true;
        }

        return false;
    }
}
