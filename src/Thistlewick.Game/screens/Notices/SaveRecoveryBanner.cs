using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Notices;

/// <summary>
/// The title's notice after the save had to be repaired at start ("Your save could not be read;
/// the backup of ... was restored."), so the player learns it from the game and not only from a
/// log. Shown on the first title of the run, in the current language; hidden when all was well.
/// </summary>
public sealed class SaveRecoveryBanner : Component
{
    public Text? Message { get; set; }

    /// <summary>How long the notice must have been on screen before the host may forget it.</summary>
    public const float SeenSeconds = 2f;

    private SaveRecoveryNotice? _notice;
    private int _shownLanguage = -1;
    private float _onScreen;

    /// <summary>The notice being shown, or null when the save opened as it was.</summary>
    public SaveRecoveryNotice? Notice => _notice;

    protected override void OnCreate()
    {
        _notice = Services.Notices.TakeSaveRecovery();
        if (_notice is null)
        {
            Owner.SetActive(false);
            return;
        }

        Show();
    }

    // The title's language button changes the language while the notice is up.
    protected override void OnPhysicsStep(float dt)
    {
        Show();
        if (_notice is not null && _onScreen < SeenSeconds && (_onScreen += dt) >= SeenSeconds)
        {
            Services.Notices.SaveRecoveryShown();
        }
    }

    private void Show()
    {
        int language = LanguageIndex.Read(Store);
        if (_notice is null || Message is null || language == _shownLanguage)
        {
            return;
        }

        _shownLanguage = language;
        Message.Language = language;
        Message.Content = SaveRecoveryTexts.For(_notice, language);
    }
}
