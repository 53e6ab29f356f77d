/*
 * Covers the text component's own state without drawing anything: parsed runs, language choice,
 * cached measurements and null content. Each test takes a new text from MakeText, so no cache
 * carries over between them. Reuse is proved in two ways, by reference equality for the runs and
 * by a measurer that logs the calls reaching it.
 */
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class TextTests
{
    private static Text MakeText()
    {
        var game = new TestGame();
        Text text = null!;
        game.Build(scene => text = scene.CreateObject("Label").Add<Text>());
        return text;
    }

    [Fact]
    public void Fading_the_base_colour_recolours_untagged_runs_and_fades_tagged_ones_without_reparsing()
    {
        Text text = MakeText();
        text.Content = "got <color=red>20</color> wool";
        IReadOnlyList<TextRun> runs = text.Runs;
        // The runs are "got ", "20" and " wool", so index 1 is the tagged one, held here from
        // before the fade.
        TextRun tagged = runs[1];

        text.Colour = new Rgba(0.2f, 0.3f, 0.4f, 0.5f);

        // The same list and the same string instance must come back, which a new parse of the
        // markup would not give.
        Assert.Same(runs, text.Runs);
        Assert.Same(tagged.Text, text.Runs[1].Text);
        Assert.Equal(new Rgba(0.2f, 0.3f, 0.4f, 0.5f), text.Runs[0].Colour);
        Assert.Equal(tagged.Colour with { A = 0.5f }, text.Runs[1].Colour);
        Assert.Equal("got 20 wool", text.PlainText);
    }

    /// <summary>
    /// Values outside 0 to 3 go to 0 and are not clamped to the nearest end: 4 gives 0, not 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    public void Language_outside_the_four_faces_falls_back_to_the_first(int given, int expected)
    {
        Text text = MakeText();
        text.Language = given;
        Assert.Equal(expected, text.Language);
    }

    [Fact]
    public void Measuring_is_remembered_until_the_text_or_the_question_changes()
    {
        Text text = MakeText();
        var measurer = new CountingMeasurer();
        text.Content = "<color=red>hay</color>";

        text.Measure(measurer, 20, 100);
        text.Measure(measurer, 20, 100);
        text.Content = "straw";
        text.Measure(measurer, 20, 100);
        text.Measure(measurer, 20, 50);
        text.Language = 2;
        text.Measure(measurer, 20, 50);

        // Five calls leave four entries because the second repeats the first. New content, wrap
        // width or language each forces another measurement, and the measurer receives "hay"
        // without its tags.
        Assert.Equal(["hay/100/0", "straw/100/0", "straw/50/0", "straw/50/2"], measurer.Asked);
    }

    private sealed class CountingMeasurer : ITextMeasurer
    {
        public List<string> Asked { get; } = [];

        public System.Numerics.Vector2 Measure(string text, float fontSize, float wrapWidth, int language)
        {
            Asked.Add($"{text}/{wrapWidth}/{language}");
            return new System.Numerics.Vector2(text.Length, fontSize);
        }
    }

    [Fact]
    public void Null_content_is_taken_as_empty()
    {
        Text text = MakeText();
        // Starting from "x" makes the null assignment a real change, so runs left over from the
        // old content would show up.
        text.Content = "x";
        text.Content = null!;
        Assert.Equal("", text.Content);
        Assert.Empty(text.Runs);
    }
}
