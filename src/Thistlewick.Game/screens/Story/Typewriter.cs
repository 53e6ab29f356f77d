namespace Thistlewick.Game.Screens.Story;

/// <summary>
/// The typing of a <see cref="TypewriterWindow"/>: one character (one UTF-16 unit, a line break
/// counting as one) per physics step in which more than 0.05 s have gathered, a next button that
/// is locked for half a second after the window opens and after every press, and page turns.
/// The first press on a page still being typed shows the whole page; the next press turns it.
/// </summary>
internal sealed class Typewriter(TypewriterWindow window)
{
    public const float CharacterSeconds = 0.05f;
    public const float ButtonLockSeconds = 0.5f;

    /// <summary>Both timers stop growing once they have both reached this.</summary>
    public const float TimerCap = 1f;

    public void Open()
    {
        window.m_lang = Core.LanguageIndex.Read(window.Store);
        if (window.m_nextBtnText is not null)
        {
            window.m_nextBtnText.Content = window.nextBtnstr[window.m_lang];
            window.m_nextBtnText.Language = window.m_lang;
        }

        if (window.m_Mes is not null)
        {
            window.m_Mes.Content = "";
            window.m_Mes.Language = window.m_lang;
        }

        window.m_DispText = "";
        window.MesTimer = 0f;
        window.BtnTimer = 0f;
        window.m_TextCnt = 0;
        window.m_MesCnt = 0;
        window.m_MessageOn = true;
        window.ShowOnlyPage(0);
        window.m_StoryOn = true;
    }

    public void Tick(float dt)
    {
        if (!window.m_StoryOn)
        {
            return;
        }

        if (window.MesTimer < TimerCap || window.BtnTimer < TimerCap)
        {
            window.MesTimer += dt;
            window.BtnTimer += dt;
        }

        if (window.m_MessageOn && window.MesTimer > CharacterSeconds)
        {
            window.MesTimer = 0f;
            TypeOne();
        }

        if (window.m_nextBtn is { } button)
        {
            bool unlocked = window.BtnTimer > ButtonLockSeconds;
            if (unlocked != button.Interactable)
            {
                button.Interactable = unlocked;
            }
        }
    }

    public void Next()
    {
        window.BtnTimer = 0f;
        if (window.m_MessageOn)
        {
            EndTyping();
            if (window.m_Mes is not null)
            {
                window.m_Mes.Content = window.CurrentPage;
            }

            return;
        }

        window.m_MesCnt++;
        if (window.m_MesCnt >= TypewriterWindow.PageCount)
        {
            window.SwitchOff();
            return;
        }

        window.ShowOnlyPage(window.m_MesCnt);
        window.m_MessageOn = true;
    }

    private void TypeOne()
    {
        string page = window.CurrentPage;
        if (window.m_TextCnt >= page.Length)
        {
            EndTyping();
            return;
        }

        window.m_DispText += page[window.m_TextCnt];
        if (window.m_Mes is not null)
        {
            window.m_Mes.Content = window.m_DispText;
        }

        window.m_TextCnt++;
    }

    private void EndTyping()
    {
        window.m_MessageOn = false;
        window.m_DispText = "";
        window.m_TextCnt = 0;
    }
}
