using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// One scrolling list of the bag: the object carrying the list's name is the viewport with the
/// scroll view (the start-up component scrolls it by that name); its content stacks the rows.
/// </summary>
internal sealed class ItemWindowRigList
{
    public const float Left = 198f;
    public const float Top = 196f;
    public const float Width = 884f;
    public const float Padding = 4f;
    public const float Spacing = 8f;

    /// <summary>Tall enough for four whole rows: the fifth waits below the edge rather than showing half of itself.</summary>
    public const int VisibleRows = 4;
    public const float Height = (VisibleRows * ItemWindowRigRow.Height) + ((VisibleRows - 1) * Spacing) + (2 * Padding);

    public ItemWindowRigList(Scene scene, SceneObject panel, string name)
    {
        Panel = ScreenParts.Box(scene, panel, name, new Vector2(Left, Top), new Vector2(Width, Height), ScreenParts.TopLeft);
        SceneObject content = ScreenParts.Box(scene, Panel, SceneNames.ListContent, new Vector2(Left, Top), new Vector2(Width, Height), ScreenParts.TopLeft);
        content.Add(new VerticalLayout { Spacing = Spacing, PaddingTop = Padding, PaddingBottom = Padding });
        content.Add<ContentSizeFitter>();
        Content = content;
        Scroll = Panel.Add(new ScrollView { Content = content.Get<UiRect>() });
    }

    public SceneObject Panel { get; }
    public SceneObject Content { get; }
    public ScrollView Scroll { get; }
}
