namespace Thistlewick.Desktop.Audio;

/// <summary>A source's own clip while it sounds: a whole sound effect, or streamed music.</summary>
internal interface IVoice : IDisposable
{
    bool IsPlaying { get; }
    float Volume { set; }
    void Stop();

    /// <summary>Called once a frame on the game thread.</summary>
    void Update();
}
