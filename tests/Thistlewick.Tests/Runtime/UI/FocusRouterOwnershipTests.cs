/*
 * Checks the lookup of a focus router by scene, through UiFocusRouter.Of. Two separate games show
 * that the lookup is kept per scene, and switching the router's object off and on shows that it
 * follows the active state.
 */
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

/// <summary>Each scene answers with its own focus router, and only while that router is switched on.</summary>
public class FocusRouterOwnershipTests
{
    [Fact]
    public void Each_scene_answers_with_its_own_router_and_a_reloaded_scene_starts_without_one()
    {
        var game = new TestGame();
        UiFocusRouter? first = null;
        Scene firstScene = game.Build(scene => first = scene.CreateObject("Focus").Add<UiFocusRouter>(), "First");
        var other = new TestGame();
        UiFocusRouter? second = null;
        Scene secondScene = other.Build(scene => second = scene.CreateObject("Focus").Add<UiFocusRouter>(), "Second");

        Assert.Same(first, UiFocusRouter.Of(firstScene));
        Assert.Same(second, UiFocusRouter.Of(secondScene));

        // Building again in the first game replaces its scene, so the old scene must stop
        // answering while the other game's router is untouched.
        Scene plain = game.Build(_ => { }, "Plain");
        Assert.Null(UiFocusRouter.Of(plain));
        Assert.Null(UiFocusRouter.Of(firstScene));
        Assert.Same(second, UiFocusRouter.Of(secondScene));
    }

    [Fact]
    public void A_switched_off_router_answers_for_nobody_until_it_is_switched_on_again()
    {
        var game = new TestGame();
        UiFocusRouter? router = null;
        Scene scene = game.Build(s => router = s.CreateObject("Focus").Add<UiFocusRouter>());

        // Switching off the owning object is enough; the router is neither removed nor destroyed,
        // so the same instance answers again later.
        router!.Owner.SetActive(false);
        Assert.Null(UiFocusRouter.Of(scene));

        router.Owner.SetActive(true);
        Assert.Same(router, UiFocusRouter.Of(scene));
    }
}
