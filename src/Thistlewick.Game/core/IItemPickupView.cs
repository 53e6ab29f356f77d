using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Core;

/// <summary>The hero as a giver of items meets it: each gain shows its picture flying up from the hero.</summary>
public interface IItemPickupView
{
    /// <summary>Shows the item's picture (also at a full count); returns the flying copy, if the scene has the template.</summary>
    SceneObject? PUB_GetItemView(string item_img);
}
