using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Core;

/// <summary>The caption of a labelled button: the text on its plate, which the window rigs put first under the button.</summary>
public static class ButtonCaption
{
    public static Text Of(Button button) => button.Owner.Child(0).Require<Text>();
}
