/*
 * Tests Component.Invoke, which runs a parameterless method given its name and returns whether it
 * found one. ShopWindow and its base class WindowBase offer methods of differing visibility,
 * return type and parameters, and record each call in Calls or Counted. The tests cover which
 * names are accepted, what a repeated call allocates, and which instance a copied component acts
 * on.
 */
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Scenes;

/// <summary>Operations named by string (buttons, animation events, delayed calls) reach the method
/// wherever the component's class hierarchy declares it, and cost nothing once found.</summary>
public class OperationsByNameTests
{
    private class WindowBase : Component
    {
        public List<string> Calls { get; } = [];

#pragma warning disable IDE0051 // called by name only
        /// <summary>
        /// Reflection on a derived type does not return the private methods of its base classes, so
        /// this one is found only if the search visits each base class itself.
        /// </summary>
        private void BTN_Close() => Calls.Add("base close");
#pragma warning restore IDE0051

        protected void PUB_Open() => Calls.Add("base open");
    }

    private sealed class ShopWindow : WindowBase
    {
        public int Counted;

        public void BTN_Buy() => Calls.Add("buy");

        /// <summary>
        /// Only raises a number, so the allocation test measures Invoke and not the growth of a
        /// list.
        /// </summary>
        public void ANM_Count() => Counted++;

        // Returns something: still callable by name, the result is dropped.
        public int BTN_Price()
        {
            Calls.Add("price");
            return 3;
        }

        public void BTN_WithArgument(int amount) => Calls.Add("argument " + amount);
    }

    [Theory]
    [InlineData("BTN_Buy", "buy")]
    [InlineData("BTN_Close", "base close")]
    [InlineData("PUB_Open", "base open")]
    [InlineData("BTN_Price", "price")]
    public void A_named_operation_runs_whether_its_class_or_a_base_declares_it(string operation, string expected)
    {
        var window = new ShopWindow();

        Assert.True(window.Invoke(operation));
        Assert.Equal([expected], window.Calls);
    }

    [Theory]
    [InlineData("BTN_Missing")]
    [InlineData("BTN_WithArgument")]
    [InlineData("btn_buy")]
    public void A_name_that_is_no_parameterless_operation_is_refused_without_calling_anything(string operation)
    {
        var window = new ShopWindow();

        Assert.False(window.Invoke(operation));
        Assert.Empty(window.Calls);
    }

    [Fact]
    public void Calling_a_known_operation_again_allocates_nothing()
    {
        var window = new ShopWindow();

        // The first call finds the method and binds it to the window.
        for (int i = 0; i < 10; i++)
        {
            Assert.True(window.Invoke(nameof(ShopWindow.ANM_Count)));
        }

        // The counter covers this thread alone, so tests running in parallel do not disturb the
        // difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            window.Invoke(nameof(ShopWindow.ANM_Count));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 10 warm-up calls and 1000 measured ones.
        Assert.Equal(1010, window.Counted);
    }

    [Fact]
    public void A_copy_of_a_template_calls_its_own_operations_not_the_templates()
    {
        var game = new TestGame();
        ShopWindow template = null!;
        game.Build(scene => template = scene.CreateObject("Shop").Add(new ShopWindow()));
        // Called before copying, so that the template has already bound the operation to itself. A
        // copy that reused this binding would raise the template's count instead of its own.
        Assert.True(template.Invoke(nameof(ShopWindow.ANM_Count)));

        SceneObject copy = game.Scene.Instantiate(template.Owner, System.Numerics.Vector2.Zero, null);
        ShopWindow copied = copy.Get<ShopWindow>()!;
        Assert.True(copied.Invoke(nameof(ShopWindow.ANM_Count)));
        Assert.True(copied.Invoke(nameof(ShopWindow.ANM_Count)));

        Assert.Equal(1, template.Counted);
        // The copy starts with the template's count of 1 and adds its own two calls.
        Assert.Equal(3, copied.Counted);
    }
}
