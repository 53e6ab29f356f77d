using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Notices;

/// <summary>
/// A short notice on screen that goes by itself: the newest few messages for a second or two,
/// fading out at the end. The hero's notice floats above the hero, wherever the camera has him
/// (the log keeps every line; this is for what just happened); the screen's notice stays where
/// it was placed (a link that could not be opened, say).
/// </summary>
public sealed class NoticeToast : Component, INotice
{
    /// <summary>The notice above the hero in the main scene.</summary>
    public const string HeroNoticeName = SceneNames.HeroNotice;

    /// <summary>The notice at the bottom of the screen, in every scene.</summary>
    public const string ScreenNoticeName = SceneNames.ScreenNotice;

    public const float ShowSeconds = 1.8f;
    public const float FadeSeconds = 0.4f;
    public const int MaxLines = 3;

    /// <summary>Canvas pixels from the followed object's point to the top of a notice dropped under it.</summary>
    public const float BelowGap = 40f;

    private readonly List<(string Message, float Age)> _lines = [];

    public Text? m_Text;
    public CanvasGroup? m_Group;

    /// <summary>Canvas pixels each line adds to the notice's backing (with <see cref="m_Padding"/> once).</summary>
    public float m_LineHeight = 32f;
    public float m_Padding = 16f;

    /// <summary>The backing is as wide as the longest line plus this, between <see cref="m_MinWidth"/> and its built width.</summary>
    public float m_SidePadding = 48f;
    public float m_MinWidth = 200f;

    private float _maxWidth = -1f;

    /// <summary>The world object the notice floats over; null keeps it where it was placed.</summary>
    public SceneObject? m_Follow;

    /// <summary>Canvas pixels from the followed object's point to the bottom middle of the notice.</summary>
    public Vector2 m_Offset;

    /// <summary>
    /// Where a following notice may stand: clear of the HUD's hearts and buttons. A notice that
    /// would rise above it drops under the followed object instead; one that would run past a
    /// side slides along.
    /// </summary>
    public UiBounds? m_Area;

    /// <summary>The messages on show, oldest first.</summary>
    public IReadOnlyList<string> Lines => _lines.Select(l => l.Message).ToList();

    public bool IsShowing => _lines.Count > 0;

    public void PUB_Show(string mes)
    {
        if (string.IsNullOrEmpty(mes))
        {
            return;
        }

        // Read at each notice: on the title the language can change between two of them.
        if (m_Text is not null)
        {
            m_Text.Language = LanguageIndex.Read(Store);
        }

        // The same words again (a gate bumped twice, a second stone) move to the bottom and start
        // their time anew, rather than filling the notice with copies of one line.
        _lines.RemoveAll(line => line.Message == mes);
        _lines.Add((mes, 0f));
        if (_lines.Count > MaxLines)
        {
            _lines.RemoveAt(0);
        }

        Refresh();
    }

    protected override void OnCreate() => Refresh();

    protected override void OnAfterStep(float dt)
    {
        if (_lines.Count == 0)
        {
            return;
        }

        for (int i = _lines.Count - 1; i >= 0; i--)
        {
            (string message, float age) = _lines[i];
            _lines[i] = (message, age + dt);
            if (age + dt >= ShowSeconds)
            {
                _lines.RemoveAt(i);
            }
        }

        Refresh();
    }

    private Vector2 Place(Vector2 point, float height)
    {
        Vector2 bottom = point + m_Offset;
        if (m_Area is not { } area || Owner.Get<UiRect>() is not { } rect)
        {
            return bottom;
        }

        float half = rect.Size.X / 2;
        float x = Math.Clamp(bottom.X, area.Left + half, Math.Max(area.Left + half, area.Right - half));
        float y = bottom.Y - height < area.Top ? point.Y + BelowGap + height : bottom.Y;
        return new Vector2(x, Math.Clamp(y, area.Top + height, Math.Max(area.Top + height, area.Bottom)));
    }

    private void Refresh()
    {
        if (m_Text is not null)
        {
            m_Text.Content = string.Join("\n", _lines.Select(l => l.Message));
        }

        // The backing grows with the lines, from its bottom edge up, so it never covers the hero,
        // and is only as wide as its longest line.
        float height = (_lines.Count * m_LineHeight) + m_Padding;
        if (Owner.Get<UiRect>() is { } box)
        {
            _maxWidth = _maxWidth < 0 ? box.Size.X : _maxWidth;
            float textWidth = m_Text?.Measure(Services.TextMeasurer, m_Text.FontSize, 0f).X ?? 0f;
            box.Size = new Vector2(Math.Clamp(textWidth + m_SidePadding, Math.Min(m_MinWidth, _maxWidth), _maxWidth), height);
            m_Text?.Owner.Get<UiRect>()?.SetHeight(height);
        }

        if (m_Group is not null)
        {
            // The newest line decides: the notice fades only once nothing new has come for a while.
            float left = _lines.Count == 0 ? 0f : ShowSeconds - _lines[^1].Age;
            m_Group.Alpha = Math.Clamp(left / FadeSeconds, 0f, 1f);
        }

        if (m_Follow is { IsDestroyed: false } follow && Camera2D.ActiveIn(Scene) is { } camera)
        {
            Owner.Position = Place(Camera2D.WorldToCanvas(follow.Position, camera.Centre), height);
        }
    }
}
