/*
 * Picks the sound backend for a run and falls back to the silent one instead of letting a failure
 * stop the game. The mute switch and the library probe are checked before MonoGame's audio is
 * touched. Each silent path first reports its reason to the diagnostics.
 */
using Microsoft.Xna.Framework.Audio;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Audio;

/// <summary>Opens the sound output once; without a device the whole run is silent, not broken.</summary>
public static class AudioStartup
{
    public static IAudioBackend Open(bool mute, IDiagnostics diagnostics)
    {
        if (mute)
        {
            diagnostics.Info("Sound is off for this run (--mute).");
            return new SilentAudioBackend();
        }

        if (SoundLibraryProbe.Problem(AppContext.BaseDirectory, SoundLibraryProbe.FileName) is { } problem)
        {
            diagnostics.Warn($"{problem}; the game runs without sound.");
            return new SilentAudioBackend();
        }

        try
        {
            // Initializing here makes a missing device throw inside this try, not later when a
            // sound is first used.
            SoundEffect.Initialize();
            return new MonoGameAudioBackend();
        }
        catch (Exception e)
        {
            string what = e is NoAudioHardwareException ? "No sound device was found" : $"The sound output could not be opened ({e.Message})";
            diagnostics.Warn($"{what}; the game runs without sound. Check the system's sound settings, or start with --mute.");
            return new SilentAudioBackend();
        }
    }
}
