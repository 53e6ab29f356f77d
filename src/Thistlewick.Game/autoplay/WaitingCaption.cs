using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// A small caption low on the farm's HUD saying what the autoplayer stands waiting for and for
/// how long, so a watcher of a still screen knows the game has not hung. Made the first time it
/// is needed in a scene, shown only while the autoplayer waits.
/// </summary>
public sealed class WaitingCaption
{
    public const string ObjectName = "AutoplayWaitingCaption";
    private static readonly Vector2 Centre = new(640f, 696f);
    private static readonly Vector2 Size = new(980f, 34f);
    private static readonly Rgba Backing = new(0f, 0f, 0f, 0.55f);

    private Text? _text;
    private Scene? _scene;

    /// <summary>The caption's words now, or null while it is hidden.</summary>
    public string? Shown => _text is { Owner.ActiveSelf: true } text ? text.Content : null;

    public void Show(Scene scene, string words, int language)
    {
        if (Made(scene) is not { } text)
        {
            return;
        }

        text.Owner.SetActive(true);
        if (text.Content != words)
        {
            LanguageText.Set(text, words, language);
        }
    }

    public void Hide() => _text?.Owner.SetActive(false);

    private Text? Made(Scene scene)
    {
        if (ReferenceEquals(scene, _scene) && _text is { IsDestroyed: false })
        {
            return _text;
        }

        _scene = scene;
        _text = null;
        if (scene.Find(SceneNames.HudCanvas) is not { } hud)
        {
            return null;
        }

        SceneObject box = scene.CreateObject(ObjectName, hud, Centre);
        box.Add(new UiRect { Size = Size });
        box.Add(new Image { Sprite = Content.SpriteNames.White, Colour = Backing, BlocksPointer = false });
        _text = box.Add(new Text { FontSize = 20, Align = TextAlign.Centre, VerticalAlign = TextVerticalAlign.Middle, Colour = Rgba.White });
        return _text;
    }
}
