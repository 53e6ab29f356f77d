/*
 * Checks that a scene's lookup by component type stays right while objects are added, copied,
 * hidden and destroyed. Both tests build a small scene through TestGame, change it afterwards and
 * compare the labels found with a literal list. The first follows the list across changes; the
 * second changes it in the middle of a walk.
 */
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Scenes;

/// <summary>
/// Looking components up by type: the scene keeps each type's list between looks, and a look
/// must still give every live one in creation order, including those added since (also under
/// switched-off objects and by template copies), and never a destroyed one.
/// </summary>
public sealed class ComponentLookupTests
{
    /// <summary>
    /// Shared by Marker and Other, so a look by interface has to bring two concrete types together.
    /// </summary>
    private interface IMarked;

    private sealed class Marker : Component, IMarked
    {
        public string Label { get; init; } = "";
    }

    private sealed class Other : Component, IMarked;

    private static string Labels(Scene scene) => string.Join(",", scene.ComponentsOf<Marker>().Select(m => m.Label));

    [Fact]
    public void A_look_gives_every_live_component_of_the_type_in_creation_order_as_the_scene_changes()
    {
        var game = new TestGame();
        SceneObject template = null!;
        game.Build(scene =>
        {
            scene.CreateObject("A").Add(new Marker { Label = "a" });
            scene.CreateObject("X").Add(new Other());
            template = scene.CreateObject("T");
            template.Add(new Marker { Label = "t" });
        });
        Scene scene = game.Scene;
        Assert.Equal("a,t", Labels(scene));

        SceneObject hidden = scene.CreateObject("Hidden");
        hidden.SetActive(false);
        hidden.Add(new Marker { Label = "h" });
        scene.Instantiate(template, default);
        Assert.Equal("a,t,h,t", Labels(scene));
        // The four markers plus the one Other on "X".
        Assert.Equal(5, scene.ComponentsOf<IMarked>().Count());

        // Taken before the destroy but walked only after the step, so this older sequence must
        // leave out "a" by itself.
        IEnumerable<Marker> takenBefore = scene.ComponentsOf<Marker>();
        scene.Destroy(scene.Find("A")!);
        game.Step();
        Assert.Equal("t,h,t", string.Join(",", takenBefore.Select(m => m.Label)));
        Assert.Equal("t,h,t", Labels(scene));

        scene.CreateObject("B").Add(new Marker { Label = "b" });
        Assert.Equal("t,h,t,b", Labels(scene));
        Assert.Equal(5, scene.ComponentsOf<IMarked>().Count());
    }

    [Fact]
    public void Components_added_while_a_look_is_walked_wait_for_the_next_look()
    {
        var game = new TestGame();
        game.Build(scene => scene.CreateObject("A").Add(new Marker { Label = "a" }));
        Scene scene = game.Scene;

        var walked = new List<string>();
        foreach (Marker marker in scene.ComponentsOf<Marker>())
        {
            walked.Add(marker.Label);
            scene.CreateObject("More").Add(new Marker { Label = "more" });
            // Looking again in mid-walk asks for a list that includes the new marker. If the outer
            // walk picked that up, it would never end, since each pass adds one more.
            _ = scene.ComponentsOf<Marker>().Count();
        }

        Assert.Equal(["a"], walked);
        Assert.Equal("a,more", Labels(scene));
    }
}
