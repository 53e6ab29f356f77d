/*
 * Builds small UI trees and sends pointer events into them. Canvas comes first, since it also
 * provides the router; Box hangs an element under a canvas or another box, and ButtonBox makes
 * such a box clickable. Tap and Pointer then feed events through the scene's input, once the tree
 * is built.
 */
using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

/// <summary>Small builders for UI trees in tests: a canvas with a router, and boxes placed by their top-left corner.</summary>
internal static class UiFixture
{
    public static SceneObject Canvas(Scene scene, int sortOrder = 0, string name = "Canvas")
    {
        // The lookup by name lets several canvases in one scene share a single router, whichever
        // canvas is made first.
        if (scene.Find("Router") is null)
        {
            scene.CreateObject("Router").Add<UiPointerRouter>();
        }

        SceneObject canvas = scene.CreateObject(name);
        canvas.Add(new UiCanvas { SortOrder = sortOrder });
        return canvas;
    }

    /// <summary>An element whose pivot is its top-left corner, so its position is that corner.</summary>
    public static SceneObject Box(Scene scene, SceneObject parent, string name, float x, float y, float width, float height)
    {
        SceneObject obj = scene.CreateObject(name, parent, new Vector2(x, y));
        // With the pivot at zero, a box at x 100 with width 100 spans 100 to 200, so tests can
        // work out hits directly from the arguments.
        obj.Add(new UiRect { Size = new Vector2(width, height), Pivot = Vector2.Zero });
        return obj;
    }

    public static Button ButtonBox(Scene scene, SceneObject parent, string name, float x, float y, float width = 100, float height = 50)
    {
        SceneObject obj = Box(scene, parent, name, x, y, width, height);
        obj.Add(new Image { Sprite = "button" });
        return obj.Add<Button>();
    }

    public static void Tap(this TestGame game, Vector2 at, int pointer = 0)
    {
        // Both events carry the same position and pointer id, with no Move between them, so a tap
        // involves no drag.
        game.Scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(pointer, at));
        game.Scene.Input.SendPointer(PointerPhase.Up, new PointerEvent(pointer, at));
    }

    public static void Pointer(this TestGame game, PointerPhase phase, float x, float y, int pointer = 0) =>
        game.Scene.Input.SendPointer(phase, new PointerEvent(pointer, new Vector2(x, y)));
}
