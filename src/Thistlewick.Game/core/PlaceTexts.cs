namespace Thistlewick.Game.Core;

/// <summary>
/// The names of the farm's three places: the captions on the main screen's place buttons and the
/// titles of the windows they open.
/// </summary>
public static class PlaceTexts
{
    public static readonly LocalizedText Tent = new("テント", "tent", "帐篷", "텐트");

    public static readonly LocalizedText Kitchen = new("調理場", "kitchen", "烹饪区", "조리장");

    public static readonly LocalizedText Workshop = new("鍛冶場", "blacksmith", "铁匠", "대장장이");
}
