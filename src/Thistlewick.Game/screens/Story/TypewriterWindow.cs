using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens.Story;

/// <summary>
/// A narrative window of five typed pages with one picture per page: the prologue and the
/// ending. The fields are the window's wiring and its typing state; the typing itself is done
/// by <see cref="Typewriter"/>, which both windows share. What happens after the last page is
/// each window's own <see cref="PUB_Close"/>.
/// </summary>
public abstract class TypewriterWindow : Component
{
    public const int PageCount = 5;

    /// <summary>One picture (or animated object) per page, shown while its page is up.</summary>
    public SceneObject?[] m_Movie = new SceneObject?[PageCount];
    public Text? m_Mes;
    public Button? m_nextBtn;
    public Text? m_nextBtnText;

    public int m_TextCnt;
    public int m_MesCnt;
    public int m_lang;
    public bool m_MessageOn;
    public bool m_StoryOn;
    public float MesTimer;
    public float BtnTimer;
    public string m_DispText = "";

    /// <summary>The page texts, [language, page].</summary>
    public LocalizedGrid mes;
    public LocalizedText nextBtnstr = new("次ページ", "next", "下一页", "다음 페이지");

    private readonly Typewriter _typewriter;

    protected TypewriterWindow(LocalizedGrid pages)
    {
        mes = pages;
        _typewriter = new Typewriter(this);
    }

    /// <summary>The page being typed or shown, in the window's language.</summary>
    public string CurrentPage => mes[m_lang, Math.Clamp(m_MesCnt, 0, PageCount - 1)];

    public virtual void PUB_Open() => _typewriter.Open();

    public abstract void PUB_Close();

    public void BTN_Next() => _typewriter.Next();

    protected override void OnPhysicsStep(float dt) => _typewriter.Tick(dt);

    /// <summary>Hides every page picture.</summary>
    protected void HidePages() => ShowOnlyPage(-1);

    internal void ShowOnlyPage(int page)
    {
        for (int i = 0; i < m_Movie.Length; i++)
        {
            m_Movie[i]?.SetActive(i == page);
        }
    }

    /// <summary>Switches the window off through its toggle, which runs <see cref="PUB_Close"/>.</summary>
    internal void SwitchOff()
    {
        if (Owner.Get<WindowToggle>() is { IsOn: true } toggle)
        {
            toggle.TurnOff();
            return;
        }

        PUB_Close();
        Owner.SetActive(false);
    }
}
