using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// Sizes its object's rect to fit what is in it, vertically: a <see cref="Text"/> on the object
/// is measured (wrapped at the rect's width when it wraps) with the host's text measurer; a
/// <see cref="VerticalLayout"/> takes the height of its stacked children, and otherwise the
/// lowest child's bottom edge sets it. Fitters below are fitted first. It refits after every
/// step; <see cref="ForceRelayout"/> does it now, for code that reads sizes straight after
/// filling a list.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitVertical { get; set; } = true;

    public void ForceRelayout() => Fit(Owner);

    protected internal override void OnAfterStep(float dt)
    {
        if (Owner.Parent?.Get<ContentSizeFitter>() is null)
        {
            Fit(Owner);
        }
    }

    private static void Fit(SceneObject obj)
    {
        foreach (SceneObject child in obj.Children)
        {
            if (child.ActiveSelf)
            {
                Fit(child);
            }
        }

        if (obj.Get<ContentSizeFitter>() is { FitVertical: true } && obj.Get<UiRect>() is { } rect)
        {
            float scaleY = MathF.Abs(obj.WorldScale.Y);
            float height = MeasureHeight(obj, rect);
            rect.SetHeight(scaleY > 0f ? height / scaleY : height);
        }

        obj.Get<VerticalLayout>()?.Arrange();
        if (obj.Get<ContentSizeFitter>() is not null && obj.Get<UiRect>() is { } fitted)
        {
            KeepScrolledPlace(obj, fitted);
        }
    }

    /// <summary>A scroll view keeps its position when its content grows, so a refitted list stays put.</summary>
    private static void KeepScrolledPlace(SceneObject obj, UiRect fitted)
    {
        for (SceneObject? walk = obj.Parent; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<ScrollView>() is { } scroll && scroll.Content == fitted)
            {
                scroll.PlaceContent();
                return;
            }
        }
    }

    private static float MeasureHeight(SceneObject obj, UiRect rect)
    {
        if (obj.Get<Text>() is { } text)
        {
            float scale = MathF.Abs(obj.WorldScale.Y);
            float wrapWidth = text.Wrap ? rect.WorldSize.X : 0f;
            return text.Measure(obj.Scene.Services.TextMeasurer, text.FontSize * scale, wrapWidth).Y;
        }

        if (obj.Get<VerticalLayout>() is { } layout)
        {
            return layout.StackedHeight();
        }

        float top = rect.TopLeft.Y;
        float bottom = top;
        foreach (SceneObject child in obj.Children)
        {
            if (child.ActiveSelf && child.Get<UiRect>() is { } childRect)
            {
                bottom = MathF.Max(bottom, childRect.Bounds.Bottom);
            }
        }

        return bottom - top;
    }
}
