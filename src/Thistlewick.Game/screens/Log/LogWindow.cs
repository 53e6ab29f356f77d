using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens.Log;

/// <summary>
/// The message log of the main scene: every gameplay message becomes one line and the view jumps
/// to the newest. Also owns a one-message popup, and the small log button that shrinks away while
/// the log is open. Nothing of it is stored; each scene load starts afresh.
/// </summary>
public sealed class LogWindow : Component, IMessageLog
{
    public const string ToggleName = SceneNames.LogWindow;
    public const float ButtonTweenSeconds = 0.2f;

    public ScrollView? m_ScrRect;
    public ContentSizeFitter? m_ConSizeFit;
    public Text? m_LogText;
    public SceneObject? m_MesWin;
    public Text? m_MesText;
    public SceneObject? m_LogButton;
    public int m_logCount;

    /// <summary>The log window is open; the settings window labels its log button by it.</summary>
    public bool m_logMode;

    private Tween? _buttonTween;

    /// <summary>Raised for every message written, after it is in the log; the hero's notice shows it for a moment.</summary>
    public event Action<string>? Written;

    /// <inheritdoc />
    public void PUB_WriteLogMes(string mes)
    {
        if (m_LogText is not null)
        {
            string current = m_LogText.Content;
            m_LogText.Content = m_logCount != 0 ? current + "\n" + mes : current + mes;
        }

        // The scroll view must know the new height in this same frame, or "bottom" is last frame's bottom.
        m_ConSizeFit?.ForceRelayout();
        if (m_ScrRect is not null)
        {
            m_ScrRect.VerticalNormalizedPosition = 0f;
        }

        m_logCount++;
        Written?.Invoke(mes);
    }

    /// <summary>Shows the popup with this message.</summary>
    public void PUB_ViewMes(string mes)
    {
        if (m_MesWin is not null && m_MesWin.LocalScale.Y < 1f)
        {
            m_MesWin.LocalScale = Vector3.One;
        }

        if (m_MesText is not null)
        {
            m_MesText.Content = mes;
        }
    }

    public void BTN_MesClose()
    {
        if (m_MesWin is not null && m_MesWin.LocalScale.Y > 0f)
        {
            m_MesWin.LocalScale = Vector3.Zero;
        }
    }

    public void PUB_OpenLog()
    {
        m_logMode = true;
        TweenLogButton(0f);
        ToggleKit.For(Scene).TurnOn(ToggleName);
    }

    public void PUB_CloseLog()
    {
        m_logMode = false;
        TweenLogButton(1f);
        ToggleKit.For(Scene).TurnOff(ToggleName);
    }

    public void PUB_ChangeLogWindow()
    {
        bool wasOpen = m_logMode;
        m_logMode = !m_logMode;
        if (wasOpen)
        {
            PUB_CloseLog();
        }
        else
        {
            PUB_OpenLog();
        }
    }

    private void TweenLogButton(float scale)
    {
        if (m_LogButton is null)
        {
            return;
        }

        // A quick open-then-close must not leave the first tween fighting the second.
        _buttonTween?.Kill();
        _buttonTween = Tweening.ScaleTo(m_LogButton, scale, ButtonTweenSeconds, this);
    }
}
