using System.Collections.Concurrent;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Content;

/// <summary>
/// Every sound effect and music track, read from the embedded files once. A broken file is
/// left out with one diagnostics line; asking for it then gives null, and the game stays quiet.
/// Files are read at once but each effect is rendered when first asked for (or by
/// <see cref="RenderAhead"/> on worker threads), so start-up pays only for what it plays. Music
/// is streamed: made while it plays, never held whole.
/// </summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, Lazy<AudioClip>> _sounds;
    private readonly Dictionary<string, Lazy<AudioClip>> _music;

    private SoundBank(Dictionary<string, Lazy<AudioClip>> sounds, Dictionary<string, Lazy<AudioClip>> music)
    {
        _sounds = sounds;
        _music = music;
    }

    public IReadOnlyCollection<string> SoundNamesBaked => _sounds.Keys;
    public IReadOnlyCollection<string> MusicNamesBaked => _music.Keys;

    /// <summary>The effect, rendered now if no one has yet (a render under way is waited for).</summary>
    public AudioClip? Sound(string name) => _sounds.TryGetValue(name, out var clip) ? clip.Value : null;

    /// <summary>The track, rendered now if no one has yet (a render under way is waited for).</summary>
    public AudioClip? Music(string name) => _music.TryGetValue(name, out var track) ? track.Value : null;

    /// <summary>
    /// Renders the named clips not rendered yet, in the order given, spread over the thread
    /// pool; safe while the game asks for clips on its own thread. Unknown names are skipped.
    /// A few workers are enough (the tracks are the long renders) and keep the cores free for
    /// whatever else starts alongside.
    /// </summary>
    public void RenderAhead(IEnumerable<string> sounds, IEnumerable<string> music)
    {
        Lazy<AudioClip>[] order = [.. Pick(_sounds, sounds).Concat(Pick(_music, music)).Distinct()];
        // Handed out one at a time in this order, so the first clips start first.
        var queue = Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 3) }, clip => _ = clip.Value.Samples);
    }

    /// <summary>The game's own sounds and music; a broken file is reported to <paramref name="diagnostics"/>.</summary>
    public static SoundBank Bake(IDiagnostics diagnostics) =>
        Bake(ContentFiles.All(ContentFiles.SoundFolder), ContentFiles.All(ContentFiles.MusicFolder), diagnostics);

    public static SoundBank Bake(IEnumerable<ContentFile> sounds, IEnumerable<ContentFile> music, IDiagnostics diagnostics)
    {
        var effects = ReadEach(sounds, diagnostics, (name, f) =>
        {
            var parameters = SoundParameterParser.Parse(f.Name, f.Text);
            return new Lazy<AudioClip>(() => Synthesiser.Render(name, parameters));
        });
        var tracks = ReadEach(music, diagnostics, (name, f) =>
        {
            var score = ScoreParser.Parse(f.Name, f.Text);
            // A whole track is megabytes of samples: it is made a stretch at a time as it plays.
            var track = Sequencer.Streamed(name, score);
            return new Lazy<AudioClip>(() => track);
        });
        return new SoundBank(effects, tracks);
    }

    private static IEnumerable<Lazy<AudioClip>> Pick(Dictionary<string, Lazy<AudioClip>> clips, IEnumerable<string> names) =>
        names.Where(clips.ContainsKey).Select(name => clips[name]);

    private static Dictionary<string, T> ReadEach<T>(IEnumerable<ContentFile> files, IDiagnostics diagnostics, Func<string, ContentFile, T> read)
    {
        var clips = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            string name = System.IO.Path.GetFileNameWithoutExtension(file.Name);
            try
            {
                clips[name] = read(name, file);
            }
            catch (ContentFormatException e)
            {
                diagnostics.Warn($"sound file skipped: {e.Message}");
            }
        }

        return clips;
    }
}
