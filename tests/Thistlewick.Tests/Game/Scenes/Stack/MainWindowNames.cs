using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Game.Screens.Story;

namespace Thistlewick.Tests.Game.Scenes.Stack;

/// <summary>Every window of "Main", by toggle name.</summary>
internal static class MainWindowNames
{
    public const string Bag = ItemWindow.ToggleName;
    public const string Settings = ConfigWindow.ToggleName;
    public const string Log = LogWindow.ToggleName;

    /// <summary>The end screen after the ending keeps the screen: nothing else opens over it.</summary>
    public const string EndScreen = Thistlewick.Game.Core.SceneNames.EndScreen;

    /// <summary>Windows that stand on their own (the tent's question lives inside the tent window).</summary>
    public static readonly string[] All =
    [
        Bag, KoubouWindow.ToggleName, CookingWindow.ToggleName, TentWindow.ToggleName, Settings, Log,
        GameOverWindow.ToggleName, GetNewItemWindow.ToggleName, StoryWindow.ToggleName, SousaWindow.ToggleName,
        StatusWindow.ToggleName, ReviewWindow.ToggleName, EndingWindow.ToggleName, EndScreen,
    ];

    public const string TentQuestion = TentMovieChakeWindow.ToggleName;

    public static IEnumerable<object[]> Each() => All.Select(w => new object[] { w });
}
