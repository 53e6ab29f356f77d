namespace Thistlewick.Game.Content;

/// <summary>
/// Reads a sound file: one "key value" per line (wave, attack, decay, sustain, sustain_time,
/// release, start_hz, end_hz, duty, volume, vibrato_hz, vibrato_depth); unset keys keep defaults.
/// </summary>
public static class SoundParameterParser
{
    public const float MaxSeconds = 10;

    public static SoundParameters Parse(string file, string text)
    {
        var p = new SoundParameters();
        foreach (var (number, line) in ContentLines.Meaningful(text))
        {
            string[] words = ContentLines.Words(line);
            if (words.Length != 2)
            {
                throw new ContentFormatException(file, number, "expected 'key value'");
            }

            p = Apply(p, words[0], words[1], file, number);
        }

        return p;
    }

    /// <summary>One setting; shared with the voice lines of music scores.</summary>
    internal static SoundParameters Apply(SoundParameters p, string key, string value, string file, int line)
    {
        if (key == "wave")
        {
            return Enum.TryParse(value, ignoreCase: true, out Waveform wave) && Enum.IsDefined(wave)
                ? p with { Wave = wave }
                : throw new ContentFormatException(file, line, $"'{value}' is not a wave (square, triangle, sine, noise)");
        }

        if (!ContentLines.TryNumber(value, out float v) || !float.IsFinite(v) || v < 0)
        {
            throw new ContentFormatException(file, line, $"'{value}' for {key} is not a number of zero or more");
        }

        // A stray extra digit must not make the bake allocate minutes of sound.
        if (key is "attack" or "decay" or "sustain_time" or "release" && v > MaxSeconds)
        {
            throw new ContentFormatException(file, line, $"{key} {value} is longer than {MaxSeconds} seconds");
        }

        return key switch
        {
            "attack" => p with { Attack = v },
            "decay" => p with { Decay = v },
            "sustain" => p with { Sustain = Math.Min(v, 1) },
            "sustain_time" => p with { SustainTime = v },
            "release" => p with { Release = v },
            "start_hz" => p with { StartHz = v },
            "end_hz" => p with { EndHz = v },
            "duty" => p with { Duty = Math.Min(v, 1) },
            "volume" => p with { Volume = Math.Min(v, 1) },
            "vibrato_hz" => p with { VibratoHz = v },
            "vibrato_depth" => p with { VibratoDepth = v },
            _ => throw new ContentFormatException(file, line, $"'{key}' is not a sound setting"),
        };
    }
}
