namespace Thistlewick.Game.Content;

/// <summary>Reads note names like C4, F#3 or Bb5 as MIDI numbers (A4 = 69).</summary>
internal static class NoteNames
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static bool TryParse(string text, out int midi)
    {
        midi = 0;
        if (text.Length < 2 || text[0] is < 'A' or > 'G')
        {
            return false;
        }

        int semitone = Semitones[text[0] - 'A'];
        int at = 1;
        if (text[at] is '#' or 'b')
        {
            semitone += text[at] == '#' ? 1 : -1;
            at++;
        }

        if (!int.TryParse(text.AsSpan(at), out int octave) || octave is < 0 or > 8)
        {
            return false;
        }

        midi = ((octave + 1) * 12) + semitone;
        return true;
    }
}
