using Thistlewick.Runtime.Drawing;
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
        var order = new List<SceneObject>();
        Collect(root, order, []);
        return order;
    }

    /// <summary>The same order written into <paramref name="order"/>, with <paramref name="scratch"/> to sort in: asked every step, it allocates nothing once the lists are big enough.</summary>
    public static void Collect(SceneObject root, List<SceneObject> order, List<(SceneObject Obj, UiBounds Box)> scratch)
    {
        order.Clear();
        Walk(root, root, order);
        InLayoutOrder(order, scratch);
        order.Clear();
        foreach ((SceneObject obj, _) in scratch)
        {
            if (obj.Get<FocusLast>() is null)
            {
                order.Add(obj);
            }
        }

        foreach ((SceneObject obj, _) in scratch)
        {
            if (obj.Get<FocusLast>() is not null)
            {
                order.Add(obj);
            }
        }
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

    /// <summary>Rows by centre height (controls whose centres lie within half the smaller height share a row), each row left to right.
    /// Both sorts keep the found order among equals, so the order never flickers between steps.</summary>
    private static void InLayoutOrder(List<SceneObject> controls, List<(SceneObject Obj, UiBounds Box)> boxes)
    {
        boxes.Clear();
        foreach (SceneObject control in controls)
        {
            boxes.Add((control, control.Require<UiRect>().Bounds));
        }

        SortStably(boxes, 0, boxes.Count, static b => CentreY(b.Box));
        int start = 0;
        while (start < boxes.Count)
        {
            int end = start + 1;
            while (end < boxes.Count && SameRow(boxes[start].Box, boxes[end].Box))
            {
                end++;
            }

            SortStably(boxes, start, end, static b => b.Box.Left);
            start = end;
        }
    }

    // Insertion sort: stable, in place, and quick for the few dozen controls of a window.
    private static void SortStably(List<(SceneObject Obj, UiBounds Box)> items, int from, int to, Func<(SceneObject Obj, UiBounds Box), float> key)
    {
        for (int i = from + 1; i < to; i++)
        {
            (SceneObject Obj, UiBounds Box) item = items[i];
            float k = key(item);
            int j = i - 1;
            while (j >= from && key(items[j]) > k)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }

    private static bool SameRow(UiBounds a, UiBounds b) =>
        MathF.Abs(CentreY(a) - CentreY(b)) < MathF.Min(a.Height, b.Height) / 2f;

    private static float CentreY(UiBounds box) => (box.Top + box.Bottom) / 2f;
}
