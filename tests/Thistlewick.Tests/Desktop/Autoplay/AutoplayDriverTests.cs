using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Autoplay;
using Thistlewick.Desktop.Hosting;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Desktop.Autoplay;

/// <summary>The window's autoplayer plays until the player touches a key, a mouse button or the pad, then lets go for good.</summary>
public sealed class AutoplayDriverTests
{
    public static TheoryData<string> Touches => ["key", "mouse"];

    [Theory]
    [MemberData(nameof(Touches))]
    public void Any_key_or_click_hands_the_game_to_the_player_and_the_autoplayer_stops_giving_input(string touch)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        game.Load("Title");
        using var log = new HostLog(null, new FakeWallClock(new DateTime(2026, 12, 25, 6, 0, 0, DateTimeKind.Local)));
        var driver = new AutoplayDriver(log);
        driver.Attach(game.Host);
        Assert.True(driver.IsPlaying);

        driver.WatchForPlayer(default, default, default);
        Assert.True(driver.IsPlaying);

        // Without advertisements the autoplayer's tap on the start button loads the farm; a player's touch stops it first.
        KeyboardState keys = touch == "key" ? new KeyboardState(Keys.A) : default;
        MouseState mouse = touch == "mouse" ? new MouseState(10, 10, 0, ButtonState.Pressed, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released) : default;
        driver.WatchForPlayer(keys, mouse, default);
        Assert.False(driver.IsPlaying);

        game.Run(5);
        Assert.Equal("Title", game.Scene.Name);
    }

    [Fact]
    public void Left_alone_the_autoplayer_starts_the_game_from_the_title()
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        game.Load("Title");
        using var log = new HostLog(null, new FakeWallClock(new DateTime(2026, 12, 25, 6, 0, 0, DateTimeKind.Local)));
        new AutoplayDriver(log).Attach(game.Host);
        game.RunUntil(() => game.Host.CurrentScene?.Name == "Main", limitSeconds: 10);
    }
}
