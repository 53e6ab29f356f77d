namespace Thistlewick.Runtime.Audio;

/// <summary>
/// What a backend needs to know of something that plays sound: its own clip, whether that loops,
/// its volume and a name for the record. The scene's sources are objects' components; the
/// backend keeps its voices per source, so it only ever compares them by identity.
/// </summary>
public interface ISoundSource
{
    string Name { get; }
    AudioClip? Clip { get; }
    bool Loop { get; }
    float Volume { get; }
}
