using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens.Log;

/// <summary>
/// The log's own key and pad button: opens the log when no window is open and closes it when it
/// is the top window, as the LOG button and the log's X do. Over any other window it does
/// nothing, so the log never opens underneath or on top of a question.
/// </summary>
public sealed class LogKey : Component
{
    public LogWindow? m_Log;

    protected override void OnPhysicsStep(float dt)
    {
        if (m_Log is not { } log || !Scene.Input.Consume(GameAction.OpenLog))
        {
            return;
        }

        WindowToggle? top = ToggleKit.For(Scene).Top;
        if (top is null)
        {
            log.PUB_OpenLog();
        }
        else if (top.ToggleName == LogWindow.ToggleName)
        {
            log.PUB_CloseLog();
        }
    }
}
