using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// The scene's UI trees in draw order, bottom first, shared by drawing and pointer routing so
/// both agree on what is on top. Canvases go in their sort order; the open windows are lifted
/// out of their canvases and go in window-stack order (the one opened last on top), right above
/// the highest canvas that holds one of them. So a window opened later is always drawn and
/// pressed above an earlier one, whichever canvas each was built on, while canvases above every
/// window (the loading and fade images, the advertisement card) stay above them all.
/// </summary>
public sealed class UiLayers
{
    private readonly List<UiCanvas> _canvases = [];
    private readonly List<WindowToggle> _windows = [];
    private readonly List<WindowToggle> _open = [];

    /// <summary>True when <paramref name="obj"/> is an open window drawn as its own layer, so the
    /// tree it sits in skips it (<paramref name="layerRoot"/> is the tree being walked).</summary>
    public static bool IsLiftedWindow(SceneObject obj, SceneObject layerRoot) =>
        obj != layerRoot && obj.Get<WindowToggle>() is { IsOn: true };

    /// <summary>Fills <paramref name="into"/> (cleared first).</summary>
    public void Collect(Scene scene, List<UiLayer> into)
    {
        into.Clear();
        UiCanvasOrder.Collect(scene, _canvases);
        int band = CollectLiftedWindows(scene);

        bool windowsPlaced = _windows.Count == 0;
        foreach (UiCanvas canvas in _canvases)
        {
            if (!windowsPlaced && canvas.SortOrder > band)
            {
                AddWindows(into);
                windowsPlaced = true;
            }

            if (!IsLifted(canvas.Owner))
            {
                into.Add(new UiLayer(canvas.Owner, 1f));
            }
        }

        if (!windowsPlaced)
        {
            AddWindows(into);
        }
    }

    /// <summary>A window that is a canvas of its own is drawn in the stack, not in canvas order.</summary>
    private bool IsLifted(SceneObject canvasRoot)
    {
        foreach (WindowToggle window in _windows)
        {
            if (window.Owner == canvasRoot)
            {
                return true;
            }
        }

        return false;
    }

    private void AddWindows(List<UiLayer> into)
    {
        foreach (WindowToggle window in _windows)
        {
            float alpha = window.Owner.Parent is { } parent ? UiHierarchy.GroupAlpha(parent) : 1f;
            into.Add(new UiLayer(window.Owner, alpha));
        }
    }

    /// <summary>Open windows inside a drawn canvas, in stack order; returns the highest sort order
    /// among the canvases holding them (the band the windows go right above).</summary>
    private int CollectLiftedWindows(Scene scene)
    {
        _windows.Clear();
        ToggleKit.For(scene).CopyOpenWindows(_open);
        int band = int.MinValue;
        foreach (WindowToggle window in _open)
        {
            if (CanvasOf(window.Owner) is { } canvas && _canvases.Contains(canvas))
            {
                _windows.Add(window);
                band = Math.Max(band, canvas.SortOrder);
            }
        }

        return band;
    }

    /// <summary>The top-level canvas above an object (the one drawn as a whole), or null.</summary>
    private static UiCanvas? CanvasOf(SceneObject obj)
    {
        UiCanvas? found = null;
        for (SceneObject? walk = obj; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<UiCanvas>() is { } canvas)
            {
                found = canvas;
            }
        }

        return found;
    }
}
