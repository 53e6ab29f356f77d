using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>The three widgets of one dish row; any of them may be missing from a scene.</summary>
public readonly record struct CookingDishWidgets(Text? Name, Text? Have, Text? Recipe);
