using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.GameOver;

/// <summary>
/// The window the hero's death opens: a retry and a way back to the title. It carries the
/// captions and the title button; the retry itself belongs to whoever the retry button calls.
/// </summary>
public sealed class GameOverWindow : Component
{
    public const string ToggleName = SceneNames.GameOverWindow;

    public Text? m_Retry;
    public Text? m_Title;
    public SceneObject? m_LoadImg;
    public SceneObject? m_LoadTra;

    public LocalizedText m_title = GameOverWindowTexts.Title();
    public LocalizedText m_retry = GameOverWindowTexts.Retry();

    private readonly TitleDeparture _departure = new();

    protected override void OnCreate()
    {
        int lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_Retry, m_retry[lang], lang);
        LanguageText.Set(m_Title, m_title[lang], lang);
    }

    public void BTN_Title() => _departure.Begin(this, m_LoadImg, m_LoadTra, LateLoadScene);

    public void LateLoadScene() => TitleDeparture.Load(this);
}
