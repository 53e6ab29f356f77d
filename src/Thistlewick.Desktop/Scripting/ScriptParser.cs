/*
 * Turns the text of a run script into the list of events that a ScriptDriver plays. Parse cuts the
 * text into lines, strips comments, hands what is left to ParseLine and checks that times keep
 * their order. ParseLine reads the time, then picks the event by the third word and checks that
 * event's own arguments. The first bad line throws a ScriptParseException with its number, so a
 * caller gets the whole script or nothing.
 */
using System.Globalization;
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Scripting;

/// <summary>
/// Reads a run script: one event per line, "at SECONDS key down|up KEY", "at SECONDS pad
/// down|up BUTTON", "at SECONDS stick X Y" (the pad's left stick, -1..1, y up), "at SECONDS touch
/// down|move|up X Y", "at SECONDS wheel NOTCHES X Y", "at SECONDS screenshot PATH" or
/// "at SECONDS quit"; '#' starts a comment.
/// Times must not go backwards, so a script reads in the order it plays. Scripts are small
/// hand-written files: a line or a file far beyond any real script is refused rather than held.
/// </summary>
public static class ScriptParser
{
    /// <summary>Room for a screenshot path as long as any file system takes, and then some.</summary>
    public const int MaxLineLength = 4200;

    /// <summary>A script of hours of play is a few hundred kilobytes.</summary>
    public const long MaxScriptBytes = 10 * 1024 * 1024;

    /// <summary>
    /// Empty text, or text of only blanks and comments, gives an empty list.
    /// </summary>
    public static IReadOnlyList<ScriptEvent> Parse(string text)
    {
        var events = new List<ScriptEvent>();
        string[] lines = text.Split('\n');
        double last = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            // Splitting on '\n' leaves a '\r' on lines with Windows endings; it goes before the
            // length is measured.
            string raw = lines[i].TrimEnd('\r');
            // Measured before the comment is cut off, so a long comment counts too.
            if (raw.Length > MaxLineLength)
            {
                throw new ScriptParseException(i + 1, raw, $"the line is {raw.Length} characters long, longer than the {MaxLineLength} a script line may be.");
            }

            // A '#' anywhere ends the line, even inside a screenshot path.
            int hash = raw.IndexOf('#', StringComparison.Ordinal);
            string line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0)
            {
                continue;
            }

            // Numbers count from 1 and include blank lines, as an editor shows them; errors quote
            // the line with its comment.
            ScriptEvent e = ParseLine(line, i + 1, raw.Trim());
            // Equal times are allowed and keep their written order: 1, 1, 2 passes, while 1, 2,
            // 1.5 throws at the third.
            if (e.Seconds < last)
            {
                throw new ScriptParseException(i + 1, raw.Trim(), $"time {e.Seconds} comes before the previous line's {last}.");
            }

            last = e.Seconds;
            events.Add(e);
        }

        return events;
    }

    private static ScriptEvent ParseLine(string line, int number, string shown)
    {
        string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Builds the exception without throwing it, so each "throw Bad(...)" visibly ends its path
        // for the compiler.
        ScriptParseException Bad(string reason) => new(number, shown, reason);

        // The shortest valid line, "at 5 quit", has three words.
        if (words.Length < 3 || words[0] != "at")
        {
            throw Bad("expected 'at SECONDS key|pad|stick|touch|wheel|screenshot|quit ...'.");
        }

        // Invariant culture reads "1.5" alike on every machine. NaN must be refused here, since it
        // would pass both the sign test and Parse's order test.
        if (!double.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) || !double.IsFinite(seconds) || seconds < 0)
        {
            throw Bad($"'{words[1]}' is not a time in seconds.");
        }

        switch (words[2])
        {
            case "key":
                if (words.Length != 5 || words[3] is not ("down" or "up"))
                {
                    throw Bad("expected 'key down|up KEY'.");
                }

                // Enum.TryParse also takes numbers, so "65" would pass as the key A without the
                // int test. Case matters: "space" is refused.
                if (!Enum.TryParse(words[4], ignoreCase: false, out Keys key) || !Enum.IsDefined(key) || int.TryParse(words[4], out _))
                {
                    throw Bad($"'{words[4]}' is not a key name (for example D, Space, Enter, Escape, Left).");
                }

                return new KeyScriptEvent(seconds, number, key, words[3] == "down");
            case "pad":
                if (words.Length != 5 || words[3] is not ("down" or "up"))
                {
                    throw Bad("expected 'pad down|up BUTTON'.");
                }

                if (!Enum.TryParse(words[4], ignoreCase: false, out Buttons button) || !Enum.IsDefined(button) || int.TryParse(words[4], out _))
                {
                    throw Bad($"'{words[4]}' is not a gamepad button name (for example A, B, Start, DPadDown).");
                }

                return new PadScriptEvent(seconds, number, button, words[3] == "down");
            case "stick":
                // Each axis is limited by itself, so the corner "1 1" is accepted.
                if (words.Length != 5 || !TryCoordinate(words[3], out float sx) || !TryCoordinate(words[4], out float sy) || Math.Abs(sx) > 1 || Math.Abs(sy) > 1)
                {
                    throw Bad("expected 'stick X Y', each between -1 and 1 (y up).");
                }

                return new StickScriptEvent(seconds, number, new Vector2(sx, sy));
            case "wheel":
                if (words.Length != 6 || !TryCoordinate(words[3], out float notches) || !TryCoordinate(words[4], out float wx) || !TryCoordinate(words[5], out float wy))
                {
                    throw Bad("expected 'wheel NOTCHES X Y' (positive notches scroll up).");
                }

                return new WheelScriptEvent(seconds, number, notches, new Vector2(wx, wy));
            case "touch":
                // A wrong word count and an unknown phase both become null and share one error;
                // the count is tested before words[3] is read.
                PointerPhase? phase = words.Length == 6 ? words[3] switch
                {
                    "down" => PointerPhase.Down,
                    "move" => PointerPhase.Move,
                    "up" => PointerPhase.Up,
                    _ => null,
                } : null;
                if (phase is null)
                {
                    throw Bad("expected 'touch down|move|up X Y'.");
                }

                if (!TryCoordinate(words[4], out float x) || !TryCoordinate(words[5], out float y))
                {
                    throw Bad("X and Y must be numbers in canvas pixels.");
                }

                return new TouchScriptEvent(seconds, number, phase.Value, new Vector2(x, y));
            case "screenshot":
                if (words.Length < 4)
                {
                    throw Bad("expected 'screenshot PATH'.");
                }

                // Cut from the line, not the words, so spaces in a path survive: "at 2 screenshot
                // my shots/a.png" gives "my shots/a.png". The first match is the command itself,
                // as only "at" and a number precede it.
                string path = line[(line.IndexOf("screenshot", StringComparison.Ordinal) + "screenshot".Length)..].Trim();
                return new ScreenshotScriptEvent(seconds, number, path);
            case "quit":
                if (words.Length != 3)
                {
                    throw Bad("'quit' takes nothing after it.");
                }

                return new QuitScriptEvent(seconds, number);
            default:
                throw Bad($"unknown event '{words[2]}'.");
        }
    }

    /// <summary>
    /// Checks only that the number is finite; any range is the caller's to test.
    /// </summary>
    private static bool TryCoordinate(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
