/*
 * Runs script text through ScriptParser.Parse and checks the events it yields or the
 * ScriptParseException it throws, then plays parsed events through ScriptPlayer. A script has one
 * event per line, each starting with "at SECONDS", and times may repeat but not go back. Errors
 * carry the line number and a quoted, length-limited copy of the line, so the tests check both
 * LineNumber and the message text.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Scripting;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Tests.Desktop;

public sealed class ScriptParserTests
{
    [Fact]
    public void A_script_reads_every_event_kind_and_skips_comments_and_blank_lines()
    {
        const string script = """
            # walk right, tap, take a picture
            at 0.5 key down D

            at 1 key up D   # let go
            at 1.25 touch down 100 200.5
            at 1.25 touch move 110 200
            at 1.5 touch up 110 200
            at 2 screenshot /tmp/shot one.png
            at 2.5 pad down DPadDown
            at 2.6 pad up A
            at 2.7 stick -0.5 1
            at 2.8 wheel -2 640 360
            at 3 quit
            """;

        IReadOnlyList<ScriptEvent> events = ScriptParser.Parse(script);

        Assert.Equal<ScriptEvent>(
            [
                new KeyScriptEvent(0.5, 2, Keys.D, true),
                new KeyScriptEvent(1, 4, Keys.D, false),
                new TouchScriptEvent(1.25, 5, PointerPhase.Down, new Vector2(100, 200.5f)),
                new TouchScriptEvent(1.25, 6, PointerPhase.Move, new Vector2(110, 200)),
                new TouchScriptEvent(1.5, 7, PointerPhase.Up, new Vector2(110, 200)),
                new ScreenshotScriptEvent(2, 8, "/tmp/shot one.png"),
                new PadScriptEvent(2.5, 9, Buttons.DPadDown, true),
                new PadScriptEvent(2.6, 10, Buttons.A, false),
                new StickScriptEvent(2.7, 11, new Vector2(-0.5f, 1)),
                new WheelScriptEvent(2.8, 12, -2, new Vector2(640, 360)),
                new QuitScriptEvent(3, 13),
            ],
            events);
    }

    /// <summary>
    /// Each case pairs a bad line with a part of the reason it must give. "65" is refused as a key
    /// although .NET enum parsing would take a number, and a stick value of 2 is refused where the
    /// script above accepts -0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData("press D", "expected 'at SECONDS")]
    [InlineData("at soon key down D", "'soon' is not a time")]
    [InlineData("at -1 quit", "'-1' is not a time")]
    [InlineData("at 1 key sideways D", "expected 'key down|up KEY'")]
    [InlineData("at 1 key down Jump", "'Jump' is not a key name")]
    [InlineData("at 1 key down 65", "'65' is not a key name")]
    [InlineData("at 1 touch tap 1 2", "expected 'touch down|move|up X Y'")]
    [InlineData("at 1 touch down 1", "expected 'touch down|move|up X Y'")]
    [InlineData("at 1 touch down x 2", "X and Y must be numbers")]
    [InlineData("at 1 screenshot", "expected 'screenshot PATH'")]
    [InlineData("at 1 quit now", "takes nothing after it")]
    [InlineData("at 1 dance", "unknown event 'dance'")]
    [InlineData("at 1 pad press A", "expected 'pad down|up BUTTON'")]
    [InlineData("at 1 pad down Jump", "'Jump' is not a gamepad button name")]
    [InlineData("at 1 stick 2 0", "expected 'stick X Y'")]
    [InlineData("at 1 stick 0", "expected 'stick X Y'")]
    [InlineData("at 1 wheel up 1 2", "expected 'wheel NOTCHES X Y'")]
    public void A_malformed_line_is_refused_with_its_number_and_text(string bad, string reason)
    {
        // A comment and a valid event come first, so the bad line is number 3. A parser that
        // counted only events would report 2 and fail the check below.
        string script = "# first\nat 0 key down D\n" + bad + "\n";

        ScriptParseException e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse(script));

        Assert.Equal(3, e.LineNumber);
        Assert.Contains($"line 3 ('{bad}')", e.Message, StringComparison.Ordinal);
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_line_earlier_than_the_one_before_is_refused()
    {
        // Both lines are valid alone; only their order is wrong, and the later line is the one
        // blamed. Equal times are allowed, as the two touch events at 1.25 show.
        ScriptParseException e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse("at 2 quit\nat 1 key down D"));

        Assert.Equal(2, e.LineNumber);
    }

    [Fact]
    public void The_player_hands_out_each_event_once_when_its_time_comes()
    {
        var player = new ScriptPlayer(ScriptParser.Parse("at 0.02 key down D\nat 0.04 key up D\nat 0.04 quit"));

        Assert.Empty(player.TakeDue(0.0));
        Assert.Single(player.TakeDue(0.02));
        // Time jumps from 0.02 to 0.06, past both events at 0.04, and both must come out in this
        // one call. A player that compared for equal times would lose them whenever a frame
        // stepped over their moment.
        Assert.Equal(2, player.TakeDue(0.06).Count);
        Assert.Empty(player.TakeDue(1));
        // Finished is checked after the last event was handed out, and the empty result just
        // before shows that nothing is given twice.
        Assert.True(player.Finished);
    }

    [Fact]
    public void A_long_malformed_line_is_quoted_shortened()
    {
        string bad = "at 1 jump " + new string('x', 3000);

        ScriptParseException e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse("at 0 key down D\n" + bad));

        Assert.Equal(2, e.LineNumber);
        Assert.Contains("at 1 jump xxx", e.Message, StringComparison.Ordinal);
        // The bad line alone has 3010 characters, so a message under 400 can only hold a shortened
        // quote. The second argument is what xUnit prints on failure.
        Assert.True(e.Message.Length < 400, $"{e.Message.Length} characters");
    }

    [Fact]
    public void A_line_longer_than_a_script_needs_is_refused_with_its_number()
    {
        string longPath = "/tmp/" + new string('p', 5000);

        // Apart from its length this line is a valid screenshot event: 16 characters before the
        // path and 5005 in it make 5021. The refusal therefore has to come from the length limit.
        ScriptParseException e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse("at 0 key down D\nat 1 screenshot " + longPath));

        Assert.Equal(2, e.LineNumber);
        Assert.Contains("longer than", e.Message, StringComparison.Ordinal);
        Assert.True(e.Message.Length < 400, $"{e.Message.Length} characters");
    }
}
