using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// One scrolling list of the bag: the object carrying the list's name is the viewport with the
/// scroll view (the start-up component scrolls it by that name); its content stacks the rows.
/// </summary>
internal sealed class ItemWindowRigList
{
    public const float Left = 180f;
    public const float Top = 180f;
    public const float Width = 920f;
    public const float Height = 470f;

    public ItemWindowRigList(Scene scene, SceneObject panel, string name)
    {
        Panel = ItemWindowRigWidgets.Box(scene, panel, name, Left, Top, Width, Height);
        SceneObject content = ItemWindowRigWidgets.Box(scene, Panel, "Content", Left, Top, Width, Height);
        content.Add(new VerticalLayout { Spacing = 8f, PaddingTop = 4f, PaddingBottom = 4f });
        content.Add<ContentSizeFitter>();
        Content = content;
        Scroll = Panel.Add(new ScrollView { Content = content.Get<UiRect>() });
    }

    public SceneObject Panel { get; }
    public SceneObject Content { get; }
    public ScrollView Scroll { get; }
}
