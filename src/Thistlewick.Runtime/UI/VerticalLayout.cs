using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// Stacks the active children that have a <see cref="UiRect"/> from the top of this object's
/// rect downwards, in hierarchy order, <see cref="Spacing"/> apart, keeping each child's
/// horizontal place. Lists of rows (the log, the item bag) are built from it.
/// </summary>
public sealed class VerticalLayout : Component
{
    public float Spacing { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }

    /// <summary>The height the stacked children need, padding included.</summary>
    public float StackedHeight()
    {
        float height = PaddingTop + PaddingBottom;
        int count = 0;
        foreach (SceneObject child in Owner.Children)
        {
            if (child.ActiveSelf && child.Get<UiRect>() is { } rect)
            {
                height += rect.WorldSize.Y;
                count++;
            }
        }

        return height + (Spacing * Math.Max(0, count - 1));
    }

    public void Arrange()
    {
        if (Owner.Get<UiRect>() is not { } own)
        {
            return;
        }

        float y = own.TopLeft.Y + PaddingTop;
        foreach (SceneObject child in Owner.Children)
        {
            if (!child.ActiveSelf || child.Get<UiRect>() is not { } rect)
            {
                continue;
            }

            rect.SetTopLeft(new Vector2(rect.TopLeft.X, y));
            y += rect.WorldSize.Y + Spacing;
        }
    }

    protected internal override void OnAfterStep(float dt)
    {
        if (Owner.Get<ContentSizeFitter>() is null)
        {
            Arrange();
        }
    }
}
