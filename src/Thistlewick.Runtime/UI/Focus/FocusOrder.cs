using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Runtime.UI.Focus;

/// <summary>
/// The controls of a window that can take the focus, in layout order: top to bottom, and left to
/// right within a row. Found afresh from the widgets, so a control a window adds later (a new
/// option, a rebuilt list row) joins the order by itself. Buttons that can be pressed and
/// sliders that can be moved count; hidden ones (switched off, shrunk to nothing, faded out) and
/// those of another open window inside this one do not. Close buttons (<see cref="FocusLast"/>)
/// come after everything else.
/// </summary>
public static class FocusOrder
{
    public static List<SceneObject> Collect(SceneObject root)
    {
        var found = new List<SceneObject>();
        Walk(root, root, found);
        List<SceneObject> ordered = InLayoutOrder(found);
        return [.. ordered.Where(c => c.Get<FocusLast>() is null), .. ordered.Where(c => c.Get<FocusLast>() is not null)];
    }

    public static bool CanTakeFocus(SceneObject obj) =>
        obj.ActiveInHierarchy && obj.Get<UiRect>() is not null && IsShown(obj) && (
            obj.Get<Button>() is { CanBePressed: true, IsHeroControl: false }
            || obj.Get<Slider>() is { Interactable: true } && UiHierarchy.GroupsAllowInteraction(obj));

    private static void Walk(SceneObject obj, SceneObject root, List<SceneObject> found)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed || (obj != root && obj.Get<WindowToggle>() is { IsOn: true }))
        {
            return;
        }

        if (CanTakeFocus(obj))
        {
            found.Add(obj);
        }

        foreach (SceneObject child in obj.Children)
        {
            Walk(child, root, found);
        }
    }

    private static bool IsShown(SceneObject obj)
    {
        System.Numerics.Vector3 scale = obj.WorldScale;
        return scale.X != 0f && scale.Y != 0f && UiHierarchy.GroupAlpha(obj) > 0f;
    }

    /// <summary>Rows by centre height (controls whose centres lie within half the smaller height share a row), each row left to right.</summary>
    private static List<SceneObject> InLayoutOrder(List<SceneObject> controls)
    {
        List<(SceneObject Obj, UiBounds Box)> boxes = controls
            .Select(c => (c, c.Require<UiRect>().Bounds))
            .OrderBy(b => CentreY(b.Item2))
            .ToList();
        var ordered = new List<SceneObject>(boxes.Count);
        int start = 0;
        while (start < boxes.Count)
        {
            int end = start + 1;
            while (end < boxes.Count && SameRow(boxes[start].Box, boxes[end].Box))
            {
                end++;
            }

            ordered.AddRange(boxes.GetRange(start, end - start).OrderBy(b => b.Box.Left).Select(b => b.Obj));
            start = end;
        }

        return ordered;
    }

    private static bool SameRow(UiBounds a, UiBounds b) =>
        MathF.Abs(CentreY(a) - CentreY(b)) < MathF.Min(a.Height, b.Height) / 2f;

    private static float CentreY(UiBounds box) => (box.Top + box.Bottom) / 2f;
}
