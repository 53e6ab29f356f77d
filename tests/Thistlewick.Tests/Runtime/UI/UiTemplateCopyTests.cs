/*
 * Checks what instantiating a template object carries over to the copy and what it leaves behind.
 * Both tests build an inactive row template holding a button and a counting component, copy it,
 * activate the copy and click its button. The counters on the two rows then show which instance,
 * if any, the click reached. A binding made by method name follows the copy, while handlers and
 * delegates attached in code do not.
 */
using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class UiTemplateCopyTests
{
    private sealed class Row : Component
    {
        public int Picked;

        public void BTN_Pick() => Picked++;
    }

    [Fact]
    public void A_copied_row_has_its_own_text_and_its_button_calls_the_copy()
    {
        var game = new TestGame();
        SceneObject template = null!;
        SceneObject canvas = null!;
        int codeClicks = 0;
        game.Build(scene =>
        {
            canvas = UiFixture.Canvas(scene);
            template = UiFixture.Box(scene, canvas, "RowTemplate", 0, 0, 200, 40);
            Row row = template.Add<Row>();
            template.Add(new Text { Content = "<color=brown>wool</color>" });
            Button button = template.Add<Button>();
            // Binding by component and method name lets the copied button find the method on its
            // own Row, so the copy's counter reaches 1 and the template's stays 0.
            button.Bind(row, nameof(Row.BTN_Pick));
            // This handler is attached to the template's button only; codeClicks staying 0 shows
            // that copying drops it.
            button.Clicked += _ => codeClicks++;
            template.SetActive(false);
        });

        SceneObject copy = game.Scene.Instantiate(template, new Vector2(0, 100), canvas);
        copy.SetActive(true);
        // Changing the copy after instantiation would alter the template's "wool" too if the two
        // shared one text.
        copy.Get<Text>()!.Content = "fresh meat";
        copy.Get<Button>()!.Click();

        Assert.Equal("wool", template.Get<Text>()!.Runs.Single().Text);
        Assert.Equal("fresh meat", copy.Get<Text>()!.Runs.Single().Text);
        Assert.Equal(1, copy.Get<Row>()!.Picked);
        Assert.Equal(0, template.Get<Row>()!.Picked);
        Assert.Equal(0, codeClicks);
    }

    [Fact]
    public void A_copied_button_does_not_keep_an_operation_bound_in_code()
    {
        var game = new TestGame();
        SceneObject template = null!;
        SceneObject canvas = null!;
        Row row = null!;
        game.Build(scene =>
        {
            canvas = UiFixture.Canvas(scene);
            template = UiFixture.Box(scene, canvas, "RowTemplate", 0, 0, 200, 40);
            row = template.Add<Row>();
            // A delegate is tied to this particular row, so a copied button that kept it would
            // count clicks on the template.
            template.Add<Button>().Bind(row.BTN_Pick);
            template.SetActive(false);
        });

        SceneObject copy = game.Scene.Instantiate(template, new Vector2(0, 100), canvas);
        copy.SetActive(true);
        copy.Get<Button>()!.Click();

        // Both counters must stay 0: the delegate is neither kept for the template's row nor
        // redirected to the copy's.
        Assert.Equal(0, row.Picked);
        Assert.Equal(0, copy.Get<Row>()!.Picked);
    }
}
