using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>The bag button on the HUD, top right above the log button: a tap (or the open-bag key) opens the bag, or closes it when open.</summary>
public static partial class ItemWindowRig
{
    public const string BagButtonName = "ItemBagButton";
    private const float BagLeft = 1150f;
    private const float BagTop = 96f;

    private static (Button Button, Text Caption) BuildBagButton(Scene scene, SceneObject hudCanvas, WindowToggle toggle)
    {
        Button bag = ItemWindowRigWidgets.PlateButton(scene, hudCanvas, BagButtonName, BagLeft, BagTop, 110, 110, SpriteNames.ButtonPlate);
        ItemWindowRigWidgets.Picture(scene, bag.Owner, "Icon", ItemPictures.Food(FOOD_TYPE.FRASH_MEAT), BagLeft + 23, BagTop + 14, 64, 64, ItemPictures.Owned);
        var caption = ItemWindowRigWidgets.Label(scene, bag.Owner, SceneNames.Caption, BagLeft, BagTop + 80, 110, 28, 18, TextAlign.Centre);
        int language = LanguageIndex.Read(scene.Services.Store);
        caption.Language = language;
        caption.Content = ItemBagTexts.Title[language];
        bag.Owner.Add(new ActionKey { Action = GameAction.OpenBag });
        // The bag button closes the bag only when the bag is the top window; a bag left under
        // another window comes up to the top instead of closing unseen.
        bag.Clicked += _ => toggle.Set(!(toggle.IsOn && ToggleKit.For(scene).Top == toggle));
        return (bag, caption);
    }
}
