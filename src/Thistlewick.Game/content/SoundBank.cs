using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Content;

/// <summary>
/// Every sound effect and music track, baked from the embedded files once. A broken file is
/// left out with one diagnostics line; asking for it then gives null, and the game stays quiet.
/// Scores are read at once but each track is rendered when first asked for, so start-up pays
/// only for the music it plays.
/// </summary>
public sealed class SoundBank
{
    private static readonly Lazy<SoundBank> LazyShared = new(() => Bake());

    private readonly Dictionary<string, AudioClip> _sounds;
    private readonly Dictionary<string, Lazy<AudioClip>> _music;

    private SoundBank(Dictionary<string, AudioClip> sounds, Dictionary<string, Lazy<AudioClip>> music)
    {
        _sounds = sounds;
        _music = music;
    }

    /// <summary>The bank baked on first use and kept for the run.</summary>
    public static SoundBank Shared => LazyShared.Value;

    public IReadOnlyCollection<string> SoundNamesBaked => _sounds.Keys;
    public IReadOnlyCollection<string> MusicNamesBaked => _music.Keys;

    public AudioClip? Sound(string name) => _sounds.GetValueOrDefault(name);

    public AudioClip? Music(string name) => _music.TryGetValue(name, out var track) ? track.Value : null;

    public static SoundBank Bake(IDiagnostics? diagnostics = null) =>
        Bake(ContentFiles.All("sounds"), ContentFiles.All("music"), diagnostics ?? StandardErrorDiagnostics.Instance);

    public static SoundBank Bake(IEnumerable<ContentFile> sounds, IEnumerable<ContentFile> music, IDiagnostics diagnostics)
    {
        var effects = BakeEach(sounds, diagnostics, (name, f) => Synthesiser.Render(name, SoundParameterParser.Parse(f.Name, f.Text)));
        var tracks = BakeEach(music, diagnostics, (name, f) =>
        {
            var score = ScoreParser.Parse(f.Name, f.Text);
            return new Lazy<AudioClip>(() => Sequencer.Render(name, score));
        });
        return new SoundBank(effects, tracks);
    }

    private static Dictionary<string, T> BakeEach<T>(IEnumerable<ContentFile> files, IDiagnostics diagnostics, Func<string, ContentFile, T> bake)
    {
        var clips = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            string name = System.IO.Path.GetFileNameWithoutExtension(file.Name);
            try
            {
                clips[name] = bake(name, file);
            }
            catch (ContentFormatException e)
            {
                diagnostics.Warn($"sound file skipped: {e.Message}");
            }
        }

        return clips;
    }
}
