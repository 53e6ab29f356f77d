using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>The scene's active canvases in draw order, bottom first; shared by drawing and pointer routing so both agree on what is on top.</summary>
public static class UiCanvasOrder
{
    /// <summary>Fills <paramref name="into"/> (cleared first) without allocating.</summary>
    public static void Collect(Scene scene, List<UiCanvas> into)
    {
        into.Clear();
        IReadOnlyList<SceneObject> objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].Get<UiCanvas>() is { } canvas && canvas.IsActive && !IsNested(canvas.Owner))
            {
                Insert(into, canvas);
            }
        }
    }

    /// <summary>A canvas inside another canvas's tree is drawn as part of that tree.</summary>
    private static bool IsNested(SceneObject obj)
    {
        for (SceneObject? walk = obj.Parent; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<UiCanvas>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Stable insertion: equal sort orders keep creation order.</summary>
    private static void Insert(List<UiCanvas> list, UiCanvas canvas)
    {
        int at = list.Count;
        while (at > 0 && list[at - 1].SortOrder > canvas.SortOrder)
        {
            at--;
        }

        list.Insert(at, canvas);
    }
}
