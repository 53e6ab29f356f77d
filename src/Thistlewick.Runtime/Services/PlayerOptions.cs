namespace Thistlewick.Runtime.Services;

/// <summary>
/// The player's comfort options, which the host keeps in its settings file (not in the save, so
/// they stay with the machine and the person). The game reads them where they matter and the
/// settings window changes them; <see cref="Changed"/> tells the host to store them.
/// </summary>
public sealed class PlayerOptions
{
    /// <summary>The text size of the log, story and help windows with <see cref="LargerText"/> on, as a share of the usual.</summary>
    public const float LargerTextScale = 1.25f;

    private bool _holdToRepeat;
    private bool _fewerFlashes;
    private bool _largerText;
    private bool _alwaysShowTouchControls;
    private bool _wholeNumberScaling;

    /// <summary>Holding the action button repeats the action each time its animation ends.</summary>
    public bool HoldToRepeat { get => _holdToRepeat; set => Set(ref _holdToRepeat, value); }

    /// <summary>No damage blink, no red hit flashes and no black fade over the screen.</summary>
    public bool FewerFlashes { get => _fewerFlashes; set => Set(ref _fewerFlashes, value); }

    /// <summary>The log, story and help windows draw their text at <see cref="LargerTextScale"/>.</summary>
    public bool LargerText { get => _largerText; set => Set(ref _largerText, value); }

    /// <summary>Keep the on-screen joystick and action button in view even while keys or a pad are used.</summary>
    public bool AlwaysShowTouchControls { get => _alwaysShowTouchControls; set => Set(ref _alwaysShowTouchControls, value); }

    /// <summary>The picture is scaled to the screen by whole numbers only, leaving bars, never resampled.</summary>
    public bool WholeNumberScaling { get => _wholeNumberScaling; set => Set(ref _wholeNumberScaling, value); }

    /// <summary>The size factor for reading text: 1, or <see cref="LargerTextScale"/> with larger text on.</summary>
    public float ReadingTextScale => LargerText ? LargerTextScale : 1f;

    public event Action? Changed;

    private void Set(ref bool field, bool value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        Changed?.Invoke();
    }
}
