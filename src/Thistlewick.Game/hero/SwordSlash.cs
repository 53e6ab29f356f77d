using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>
/// Draws the sword's swing where it hits: on the sword's hit-box, which turns with the hero, the
/// arc's frames play once from the moment the hit-box comes on (the swing's blow), the last one
/// staying while the blow is live; the picture goes with the hit-box. The held sword itself
/// stays in the hand.
/// </summary>
public sealed class SwordSlash : Component
{
    /// <summary>How long each frame of the arc shows.</summary>
    public const float FrameSeconds = 0.05f;

    /// <summary>The sword's hit-box; the swing shows while it is on.</summary>
    public Collider? m_HitBox;

    /// <summary>The arc's frames, first to last.</summary>
    public IReadOnlyList<string> m_Frames = [];

    public SpriteRenderer? m_Picture;

    private float _shown = -1f;

    /// <summary>The frame now drawn, or -1 when nothing is.</summary>
    public int Frame { get; private set; } = -1;

    protected override void OnPhysicsStep(float dt)
    {
        if (m_HitBox is not { Enabled: true })
        {
            _shown = -1f;
            Show(-1);
            return;
        }

        _shown = _shown < 0f ? 0f : _shown + dt;
        Show(Math.Min((int)(_shown / FrameSeconds), m_Frames.Count - 1));
    }

    private void Show(int frame)
    {
        if (frame == Frame || m_Picture is null)
        {
            return;
        }

        Frame = frame;
        m_Picture.Visible = frame >= 0;
        if (frame >= 0)
        {
            m_Picture.Sprite = m_Frames[frame];
        }
    }
}
