using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// What the bag's rig built, for the scene builder's wiring: <see cref="FoodButtons"/> are the
/// hero's list of eat buttons, which it makes non-interactive while it eats; <see cref="BagCaption"/>
/// is the bag button's caption, which the start-up component rewrites as its item caption.
/// </summary>
public sealed record ItemWindowRigParts(
    ItemWindow Window,
    WindowToggle Toggle,
    Button BagButton,
    Text BagCaption,
    Button CloseButton,
    IReadOnlyList<Button> TabButtons,
    Button[] FoodButtons,
    Button MantButton,
    Button MaskButton,
    IReadOnlyList<ScrollView> Lists)
{
    public SceneObject Root => Window.Owner;
}
