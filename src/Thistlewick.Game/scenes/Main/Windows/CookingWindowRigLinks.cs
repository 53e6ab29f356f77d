using Thistlewick.Game.Crafting.ItemBag;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// What the kitchen's rig takes from the rest of the "Main" scene. Left out, the bag makes the
/// kitchen work on the saved food counts alone (a scene without an item bag).
/// </summary>
public sealed record CookingWindowRigLinks
{
    /// <summary>The item bag whose food counts the kitchen changes.</summary>
    public ItemWindow? Bag { get; init; }
}
