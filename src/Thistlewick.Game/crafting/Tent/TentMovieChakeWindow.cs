/*
 * Fills in the question and its two button labels each time PUB_Open is called. It handles no
 * press and starts no video or rest itself.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Tent;

/// <summary>The question before a video-paid short rest: OK plays the video, Cancel only closes.</summary>
public sealed class TentMovieChakeWindow : Component
{
    public const string ToggleName = SceneNames.TentVideoQuestion;

    public Text? m_MesText;
    public LocalizedText m_MesStr = TentTexts.MesStr;
    public Text? m_OkText;
    public Text? m_NoText;
    public LocalizedText m_OkStr = TentTexts.OkStr;
    public LocalizedText m_NoStr = TentTexts.NoStr;

    public void PUB_Open()
    {
        // Read at every opening, so a language change shows the next time, whereas TentWindow
        // keeps the language it read at creation.
        int lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_MesText, m_MesStr[lang], lang);
        LanguageText.Set(m_OkText, m_OkStr[lang], lang);
        LanguageText.Set(m_NoText, m_NoStr[lang], lang);
    }
}
