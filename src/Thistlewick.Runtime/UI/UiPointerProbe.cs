/*
 * Finds what lies under a pointer in one UI tree by a depth-first walk that asks an object's
 * children before its own components. The first result with Stops set goes straight back up
 * through the recursion and ends the search.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>What a press finds in one UI tree: nothing (look further down), a handler, or a blocker (stop, no handler).</summary>
internal readonly record struct UiPointerProbe(bool Stops, IPointerHandler? Handler)
{
    private static readonly UiPointerProbe Miss = new(false, null);

    /// <summary>Searches in reverse draw order: later children first, each child above its parent.</summary>
    public static UiPointerProbe Find(SceneObject obj, Vector2 point, UiBounds clip) => Find(obj, obj, point, clip);

    /// <summary>
    /// The root is passed down unchanged so that an open window is skipped inside its canvas's
    /// tree, yet searched when it is itself the root.
    /// </summary>
    private static UiPointerProbe Find(SceneObject layerRoot, SceneObject obj, Vector2 point, UiBounds clip)
    {
        // A miss here prunes the whole subtree, children included.
        if (!obj.ActiveSelf || obj.IsDestroyed || !clip.Contains(point)
            || obj.Get<CanvasGroup>() is { BlocksPointer: false }
            || UiLayers.IsLiftedWindow(obj, layerRoot))
        {
            return Miss;
        }

        // Only the children get the narrower clip; the scroll view's own components still answer
        // outside its viewport.
        UiBounds childClip = obj.Get<ScrollView>() is { } scroll ? clip.Intersect(scroll.Viewport) : clip;
        IReadOnlyList<SceneObject> children = obj.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            UiPointerProbe below = Find(layerRoot, children[i], point, childClip);
            if (below.Stops)
            {
                return below;
            }
        }

        IReadOnlyList<Component> components = obj.Components;
        // With a handler at 0 and a blocking image at 1, the image stops the press first.
        for (int i = components.Count - 1; i >= 0; i--)
        {
            Component c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            if (c is IPointerHandler handler && handler.HitTest(point))
            {
                return new UiPointerProbe(true, handler);
            }

            if (c is Image { BlocksPointer: true } && obj.Get<UiRect>() is { } rect && rect.Contains(point))
            {
                return new UiPointerProbe(true, null);
            }
        }

        return Miss;
    }
}
