using System.Numerics;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the game over window (toggle "GameOverWindow", switched off) on its own canvas above
/// every other window, with a dimmed backdrop that takes every touch, so a dead hero's farm cannot
/// be played behind it; the retry button shows an interstitial, after which the hero is sent back to the farm. Also places
/// the testing-only damage key, which does nothing unless the host switched it on.
/// </summary>
public static class GameOverWindowRig
{
    public const string CanvasName = "GameOverCanvas";
    public const int CanvasOrder = 15;
    public static readonly Rgba Dim = new(0f, 0f, 0f, 0.6f);

    public static void Build(Scene scene, MainPlayerController hero, SceneObject loadAnchor, AppLovinManager? ads = null, ClickOnSoundEffect? click = null)
    {
        SceneObject canvas = scene.CreateObject(CanvasName);
        canvas.Add(new UiCanvas { SortOrder = CanvasOrder });

        SceneObject window = ScreenParts.Box(scene, canvas, GameOverWindow.ToggleName, GameCanvas.Size * 0.5f, GameCanvas.Size);
        window.Add(new Image { Sprite = SpriteNames.White, Colour = Dim, BlocksPointer = true });
        ScreenParts.Panel(scene, window, "GameOverPanel", new Vector2(640, 400), new Vector2(560, 220));
        Button retry = ScreenParts.TextButton(scene, window, SceneNames.RetryButton, new Vector2(520, 400), "", 200);
        Button title = ScreenParts.TextButton(scene, window, "GameOverTitleButton", new Vector2(760, 400), "", 200);
        window.Add(new FocusScope { FirstFocus = () => retry.Owner });

        var gameOver = window.Add(new GameOverWindow
        {
            m_Retry = ButtonCaption.Of(retry),
            m_Title = ButtonCaption.Of(title),
            m_LoadImg = LoadingImageTemplate.BuildDeparture(TemplateShelf.Create(scene.Services)),
            m_LoadTra = loadAnchor,
        });
        var retrying = window.Add(new GameOverWindowRetry
        {
            HeroIsDead = () => hero.m_DeathFlag,
            RetryHero = hero.PUB_Retry,
            ShowRetryAd = ads is null ? null : () => ads.BTN_ShowInterstitial(AppLovinManager.GAME_OVER_AD),
        });
        retry.Bind(retrying.BTN_Retry);
        title.Bind(gameOver.BTN_Title);
        foreach (Button button in new[] { retry, title })
        {
            button.Clicked += _ => click?.BTN_Click();
        }

        window.Add(new WindowToggle { ToggleName = GameOverWindow.ToggleName });
        window.SetActive(false);

        scene.CreateObject("DebugDamageKey").Add(new DebugDamageKey { HurtHero = hero.PUB_Damege });
    }
}
