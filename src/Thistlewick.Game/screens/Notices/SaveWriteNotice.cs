using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Notices;

/// <summary>
/// The notice at the top of the screen while the save cannot be written (a full disk): it stays
/// up as long as any change is held, tries the held changes again every few seconds so they go
/// in once there is room even while the player does nothing, and says for a while when they
/// got through. At quit it says the game is trying once more. Runs in the pause menu too.
/// </summary>
public sealed class SaveWriteNotice : Component
{
    public const float RetrySeconds = 2f;
    public const float SavedSeconds = 4f;

    /// <summary>The panel shown and hidden; the notice itself stays on to keep watching.</summary>
    public SceneObject? m_Panel;
    public Text? m_Text;

    private float _sinceRetry;
    private float _savedLeft;
    private bool _wasHeld;

    /// <summary>The words on show, or null while the notice is hidden.</summary>
    public LocalizedText? Showing { get; private set; }

    protected override bool RunsWhileWorldPaused => true;

    protected override void OnCreate()
    {
        _wasHeld = Services.SaveWrites.HeldWrites > 0;
        Refresh();
    }

    protected override void OnAfterStep(float dt)
    {
        SaveWriteWatch writes = Services.SaveWrites;
        if (writes.HeldWrites > 0 && !writes.Quitting)
        {
            _sinceRetry += dt;
            if (_sinceRetry >= RetrySeconds)
            {
                _sinceRetry = 0f;
                writes.Retry();
            }
        }

        bool held = writes.HeldWrites > 0;
        _savedLeft = _wasHeld && !held ? SavedSeconds : Math.Max(0f, _savedLeft - dt);
        _wasHeld = held;
        Refresh();
    }

    private void Refresh()
    {
        SaveWriteWatch writes = Services.SaveWrites;
        LocalizedText? words = writes.HeldWrites > 0
            ? writes.Quitting ? SaveWriteTexts.Quitting : SaveWriteTexts.Held
            : _savedLeft > 0f ? SaveWriteTexts.Saved : null;
        m_Panel?.SetActive(words is not null);
        if (words is not null)
        {
            // Read each time: the title's language button can change it while the notice is up.
            LanguageText.Set(m_Text, words, LanguageIndex.Read(Store));
        }

        Showing = words;
    }
}
