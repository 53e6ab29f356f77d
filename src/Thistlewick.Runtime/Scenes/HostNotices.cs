using Thistlewick.Runtime.Storage;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Messages the host has for the player from before the first scene, handed to the first screen
/// that shows them. Each is given out once, so a return to the title later in the run does not
/// repeat it; the screen says when the player has had it in view, so the host can stop keeping it.
/// </summary>
public sealed class HostNotices
{
    private readonly Action? _saveRecoveryShown;
    private SaveRecoveryNotice? _saveRecovery;

    public HostNotices(SaveRecoveryNotice? saveRecovery = null, Action? saveRecoveryShown = null)
    {
        _saveRecovery = saveRecovery;
        _saveRecoveryShown = saveRecoveryShown;
    }

    /// <summary>The repair of the save to tell the player about, or null (also on every later call).</summary>
    public SaveRecoveryNotice? TakeSaveRecovery()
    {
        SaveRecoveryNotice? notice = _saveRecovery;
        _saveRecovery = null;
        return notice;
    }

    /// <summary>The title has shown the repair long enough to be read.</summary>
    public void SaveRecoveryShown() => _saveRecoveryShown?.Invoke();
}
