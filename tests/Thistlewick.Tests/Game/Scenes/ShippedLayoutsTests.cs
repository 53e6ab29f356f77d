/*
 * Calls a layout loader from sixteen concurrent tasks, then once more, and requires the very same
 * object every time.
 */
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Tests.Game.Scenes;

public class ShippedLayoutsTests
{
    public static TheoryData<string> Loaders => ["farm", "dungeon", "hidden dungeon", "monsters"];

    [Theory]
    [MemberData(nameof(Loaders))]
    public async Task Each_shipped_layout_is_read_once_and_shared_by_every_build_on_any_thread(string which)
    {
        // The last arm serves "monsters"; Shipped is read inside a lambda so that the reading
        // happens on the task's thread.
        Func<object> load = which switch
        {
            "farm" => FarmLayoutParser.LoadFarm,
            "dungeon" => DungeonLayoutParser.LoadMain,
            "hidden dungeon" => DungeonLayoutParser.LoadHidden,
            _ => () => MonsterRigKinds.Shipped,
        };

        object[] seen = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Task.Run(load)));

        Assert.All(seen, layout => Assert.Same(seen[0], layout));
        Assert.Same(seen[0], load());
    }
}
