using Thistlewick.Runtime.Audio;

namespace Thistlewick.Game.Content;

/// <summary>
/// Plays a score as a seamless loop, made a stretch at a time: the notes sounding now are mixed
/// sample by sample and carried on into the next stretch, so a track never exists whole. The
/// release tails of the last notes wrap round onto the start, also on the first pass (they are
/// wound on to where they would be), and each sample sums its notes in the score's own order,
/// so every pass is exactly the loop <see cref="Sequencer.Render"/> gives.
/// </summary>
internal sealed class ScoreStream : IAudioStream
{
    private const int Rate = AudioClip.DefaultSampleRate;

    private readonly ScoreEvent[] _events;
    private readonly int[] _byTime;
    private readonly int _length;
    private readonly List<SoundingNote> _sounding = [];
    private int _position;
    private int _nextStart;

    private ScoreStream(ScoreEvent[] events, int length)
    {
        _events = events;
        _length = length;
        _byTime = [.. Enumerable.Range(0, events.Length).OrderBy(e => events[e].At)];
        for (int e = 0; e < events.Length; e++)
        {
            // A tail that runs past the end of the loop sounds at its start.
            if (events[e].At + events[e].Count > length)
            {
                var note = new SoundingNote(e, events[e]);
                note.WindOn(length - events[e].At);
                _sounding.Add(note);
            }
        }
    }

    /// <summary>Samples in one pass of the score.</summary>
    public static int LengthOf(Score score) => (int)Math.Round(score.LengthSeconds * Rate);

    public static ScoreStream Open(Score score)
    {
        int length = LengthOf(score);
        var events = new List<ScoreEvent>();
        if (length > 0)
        {
            foreach (ScoreVoice voice in score.Voices.Where(v => v.Steps > 0))
            {
                for (int start = 0; start < score.Steps; start += voice.Steps)
                {
                    foreach (ScoreNote note in voice.Notes.Where(n => start + n.Step < score.Steps))
                    {
                        int at = (int)Math.Round((start + note.Step) * score.StepSeconds * Rate);
                        events.Add(ScoreEvent.For(at, note, note.Length * score.StepSeconds, voice.Sound, length));
                    }
                }
            }
        }

        return new ScoreStream([.. events], length);
    }

    public void Read(Span<short> into)
    {
        if (_length == 0)
        {
            into.Clear();
            return;
        }

        for (int i = 0; i < into.Length; i++)
        {
            StartNotesDueNow();
            float mix = 0f;
            bool anyDone = false;
            for (int n = 0; n < _sounding.Count; n++)
            {
                SoundingNote note = _sounding[n];
                mix += note.Next();
                _sounding[n] = note;
                anyDone |= note.IsDone;
            }

            if (anyDone)
            {
                _sounding.RemoveAll(static note => note.IsDone);
            }

            into[i] = (short)Math.Round(Math.Clamp(mix, -1f, 1f) * short.MaxValue);
            if (++_position == _length)
            {
                _position = 0;
                _nextStart = 0;
            }
        }
    }

    private void StartNotesDueNow()
    {
        while (_nextStart < _byTime.Length && _events[_byTime[_nextStart]].At <= _position)
        {
            int e = _byTime[_nextStart++];
            // Kept in the score's order, the order the whole-track render sums them in.
            int at = _sounding.Count;
            while (at > 0 && _sounding[at - 1].Index > e)
            {
                at--;
            }

            _sounding.Insert(at, new SoundingNote(e, _events[e]));
        }
    }
}
