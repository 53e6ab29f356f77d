using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Core;

/// <summary>
/// Start-up of the main scene. It covers the screen with a loading image, applies the debug
/// switches and writes the place captions, then opens the item bag, workshop and log for a
/// moment so their lists settle at the top, and on the very first run opens the prologue.
/// Timeline: 0.1 s windows open, 0.9 s lists to the top, 1.4 s windows close, 1.5 s story (first run).
/// </summary>
public sealed class MainGameManager : Component
{
    public const float SetUpDelay = 0.1f;
    public const float MoveDelay = 0.8f;
    public const float CloseDelay = 0.5f;
    public const float StoryDelay = 1.5f;

    /// <summary>The windows opened for a moment at start-up, so their lists are laid out before the player looks.</summary>
    public static readonly IReadOnlyList<string> SettledWindows = [SceneNames.ItemWindow, SceneNames.KoubouWindow, SceneNames.LogWindow];

    /// <summary>The scroll lists of those windows, set to their top.</summary>
    public static readonly IReadOnlyList<string> SettledLists = [SceneNames.FoodList, SceneNames.WeponList, SceneNames.MaterialList, SceneNames.KoubouList, SceneNames.LogList];

    /// <summary>The lists <see cref="SettledLists"/> names, handed over by the scene builder.</summary>
    public IReadOnlyList<ScrollView>? m_SettledScrolls;

    public bool m_DEBUG_MaterialAll;
    public bool m_DEBUG_FoodAll;
    public bool m_DEBUG_ChangeLocalize;
    public LANGUAGE_TYPE m_DEBUG_langType;

    public Text? m_TentTxt;
    public Text? m_KoubouTxt;
    public Text? m_CookTxt;
    public Text? m_ItemTxt;

    public SceneObject? m_LoadImg;
    public SceneObject? m_LoadTra;

    public int m_lang;

    public LocalizedText m_tent = PlaceTexts.Tent;
    public LocalizedText m_cook = PlaceTexts.Kitchen;
    public LocalizedText m_koubou = PlaceTexts.Workshop;
    public LocalizedText m_item = new("アイテム", "ITEM", "物品", "아이템");

    protected override void OnCreate()
    {
        if (m_LoadImg is not null && m_LoadTra is not null)
        {
            Scene.Instantiate(m_LoadImg, m_LoadTra.Position, m_LoadTra);
        }

        new DebugSwitches
        {
            m_DEBUG_MaterialAll = m_DEBUG_MaterialAll,
            m_DEBUG_FoodAll = m_DEBUG_FoodAll,
            m_DEBUG_ChangeLocalize = m_DEBUG_ChangeLocalize,
            m_DEBUG_langType = m_DEBUG_langType,
        }.Apply(Store);

        m_lang = LanguageIndex.Read(Store);
        SetCaption(m_TentTxt, m_tent);
        SetCaption(m_KoubouTxt, m_koubou);
        SetCaption(m_CookTxt, m_cook);
        SetCaption(m_ItemTxt, m_item);

        CallLater(DelaySetUp, SetUpDelay);
        if (SaveKeys.First.Read(Store) == 0)
        {
            CallLater(StoryOn, StoryDelay);
        }
    }

    private void DelaySetUp()
    {
        SetWindows(on: true);
        CallLater(DelayMove, MoveDelay);
    }

    private void DelayMove()
    {
        foreach (ScrollView scroll in m_SettledScrolls ?? [])
        {
            scroll.VerticalNormalizedPosition = 1f;
        }

        CallLater(DelayClose, CloseDelay);
    }

    private void DelayClose() => SetWindows(on: false);

    private void StoryOn()
    {
        ToggleKit.For(Scene).TurnOn(SceneNames.StoryWindow);
        SaveKeys.First.Write(Store, 1);
    }

    private void SetWindows(bool on)
    {
        ToggleKit kit = ToggleKit.For(Scene);
        foreach (string window in SettledWindows)
        {
            kit.Set(window, on);
        }
    }

    private void SetCaption(Text? caption, LocalizedText table)
    {
        if (caption is not null)
        {
            caption.Content = table[m_lang];
        }
    }
}
