using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens;

/// <summary>
/// Keeps the text of a reading window (log, story, help) at its size for the larger-text option,
/// also when the option changes while the window is open. A fixed box grows downward, up to
/// <see cref="MaxHeight"/>, when the larger text would not fit in it; the log's list grows by
/// itself through its size fitter.
/// </summary>
public sealed class ReadingTextSize : Component
{
    private float? _baseHeight;

    /// <summary>The size with larger text off.</summary>
    public float BaseFontSize { get; set; } = 24f;

    /// <summary>How tall the box may grow (top edge kept); 0 keeps the box as built.</summary>
    public float MaxHeight { get; set; }

    protected override bool RunsWhileWorldPaused => true;

    protected override void OnEnable() => Apply();

    protected override void OnPhysicsStep(float dt) => Apply();

    /// <summary>Sets the size now (the window does it each step; tests call it straight after a change).</summary>
    public void Apply()
    {
        if (Owner.Get<Text>() is not { } text)
        {
            return;
        }

        text.FontSize = BaseFontSize * Services.Options.ReadingTextScale;
        if (MaxHeight <= 0 || Owner.Get<UiRect>() is not { } box)
        {
            return;
        }

        _baseHeight ??= box.Size.Y;
        float needed = text.Measure(Services.TextMeasurer, text.FontSize, box.Size.X).Y;
        float height = Math.Clamp(needed, _baseHeight.Value, Math.Max(MaxHeight, _baseHeight.Value));
        if (height != box.Size.Y)
        {
            var top = box.TopLeft;
            box.SetHeight(height);
            box.SetTopLeft(top);
        }
    }
}
