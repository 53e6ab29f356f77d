using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Content;

/// <summary>
/// Every sound effect and music track, baked from the embedded files once. A broken file is
/// left out with one diagnostics line; asking for it then gives null, and the game stays quiet.
/// </summary>
public sealed class SoundBank
{
    private static readonly Lazy<SoundBank> LazyShared = new(() => Bake());

    private readonly Dictionary<string, AudioClip> _sounds;
    private readonly Dictionary<string, AudioClip> _music;

    private SoundBank(Dictionary<string, AudioClip> sounds, Dictionary<string, AudioClip> music)
    {
        _sounds = sounds;
        _music = music;
    }

    /// <summary>The bank baked on first use and kept for the run.</summary>
    public static SoundBank Shared => LazyShared.Value;

    public IReadOnlyCollection<string> SoundNamesBaked => _sounds.Keys;
    public IReadOnlyCollection<string> MusicNamesBaked => _music.Keys;

    public AudioClip? Sound(string name) => _sounds.GetValueOrDefault(name);

    public AudioClip? Music(string name) => _music.GetValueOrDefault(name);

    public static SoundBank Bake(IDiagnostics? diagnostics = null) =>
        Bake(ContentFiles.All("sounds"), ContentFiles.All("music"), diagnostics ?? StandardErrorDiagnostics.Instance);

    public static SoundBank Bake(IEnumerable<ContentFile> sounds, IEnumerable<ContentFile> music, IDiagnostics diagnostics)
    {
        var effects = BakeEach(sounds, diagnostics, (name, f) => Synthesiser.Render(name, SoundParameterParser.Parse(f.Name, f.Text)));
        var tracks = BakeEach(music, diagnostics, (name, f) => Sequencer.Render(name, ScoreParser.Parse(f.Name, f.Text)));
        return new SoundBank(effects, tracks);
    }

    private static Dictionary<string, AudioClip> BakeEach(IEnumerable<ContentFile> files, IDiagnostics diagnostics, Func<string, ContentFile, AudioClip> bake)
    {
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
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
