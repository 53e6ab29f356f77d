/*
 * Turns the text of a music track into a Score in one pass from top to bottom. Three dictionaries
 * keyed by voice name gather each voice's sound, its notes and the step it has reached. A voice
 * must therefore be declared before its note lines, and several lines for one voice run on from
 * each other. Tempo and steps hold for the whole track, the last line of each winning. The first
 * faulty line ends the parse with a ContentFormatException.
 */
namespace Thistlewick.Game.Content;

/// <summary>
/// Reads a track: "tempo BPM", "steps N" (steps per beat), "voice NAME key value ..." (sound
/// settings as in sound files), then lines "NAME tokens..." where a token is a note (C4, F#3),
/// '.' a rest, '-' holding the note before, and '|' a bar line for the reader only.
/// </summary>
public static class ScoreParser
{
    public static Score Parse(string file, string text)
    {
        float tempo = 100;
        int stepsPerBeat = 2;
        var sounds = new Dictionary<string, SoundParameters>(StringComparer.Ordinal);
        var notes = new Dictionary<string, List<ScoreNote>>(StringComparer.Ordinal);
        var steps = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (number, line) in ContentLines.Meaningful(text))
        {
            string[] w = ContentLines.Words(line);
            switch (w[0])
            {
                // A failed parse or a number out of range has already overwritten the variable,
                // but the line then falls to the throwing case below. The lower bounds also keep
                // Score.StepSeconds from dividing by zero; the defaults give 60 / (100 * 2) = 0.3
                // seconds a step.
                case "tempo" when w.Length == 2 && ContentLines.TryNumber(w[1], out tempo) && tempo is >= 20 and <= 400:
                    break;
                case "steps" when w.Length == 2 && int.TryParse(w[1], out stepsPerBeat) && stepsPerBeat is >= 1 and <= 16:
                    break;
                case "tempo" or "steps":
                    throw new ContentFormatException(file, number, $"'{line.Trim()}' needs one number in range (tempo 20-400, steps 1-16)");
                case "voice":
                    // VoiceName runs before ReadVoice, so the word count is checked before the
                    // pairs are read. Declaring a name again replaces its sound and drops the
                    // notes gathered so far.
                    sounds[VoiceName(w, file, number)] = ReadVoice(w, file, number);
                    notes[w[1]] = [];
                    steps[w[1]] = 0;
                    break;
                default:
                    if (!sounds.ContainsKey(w[0]))
                    {
                        throw new ContentFormatException(file, number, $"'{w[0]}' is not a voice declared above");
                    }

                    steps[w[0]] = ReadNotes(w.AsSpan(1), notes[w[0]], steps[w[0]], file, number);
                    break;
            }
        }

        var voices = sounds.Select(s => new ScoreVoice(s.Key, s.Value, notes[s.Key], steps[s.Key])).ToList();
        return new Score(tempo, stepsPerBeat, voices);
    }

    /// <summary>
    /// An even word count means each key has its value. The three keywords are refused as names
    /// because Parse would take such a voice's note lines for settings.
    /// </summary>
    private static string VoiceName(string[] w, string file, int line) =>
        w.Length >= 2 && w.Length % 2 == 0 && w[1] is not ("tempo" or "steps" or "voice")
            ? w[1]
            : throw new ContentFormatException(file, line, "expected 'voice NAME key value ...'");

    private static SoundParameters ReadVoice(string[] w, string file, int line)
    {
        var p = new SoundParameters { Attack = 0.01f, Decay = 0.08f, Sustain = 0.6f, SustainTime = 0, Release = 0.08f, Volume = 0.25f };
        for (int i = 2; i < w.Length; i += 2)
        {
            p = SoundParameterParser.Apply(p, w[i], w[i + 1], file, line);
        }

        return p;
    }

    /// <summary>
    /// Appends one line's notes and returns the step after it, where the voice's next line starts.
    /// From step 0, "C4 - . E4" gives C4 at 0 with length 2, a rest at 2, E4 at 3 with length 1,
    /// and returns 4.
    /// </summary>
    private static int ReadNotes(ReadOnlySpan<string> tokens, List<ScoreNote> notes, int step, string file, int line)
    {
        foreach (string token in tokens)
        {
            if (token == "|")
            {
                continue;
            }

            if (token == "-")
            {
                // Only a note ending exactly here is lengthened, even one from the voice's
                // previous line. After a rest, or before the first note, '-' just passes a step in
                // silence.
                if (notes.Count > 0 && notes[^1].Step + notes[^1].Length == step)
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
                }
            }
            else if (token != ".")
            {
                notes.Add(NoteNames.TryParse(token, out int midi)
                    ? new ScoreNote(step, 1, midi)
                    : throw new ContentFormatException(file, line, $"'{token}' is not a note (like C4, F#3, Bb2), '.', '-' or '|'"));
            }

            step++;
        }

        return step;
    }
}
