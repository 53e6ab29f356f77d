using Thistlewick.Game.Content;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Content;

/// <summary>The game's sound bank read once for the test run, for fixtures that build scenes piece by piece.</summary>
internal static class ShippedSounds
{
    private static readonly Lazy<SoundBank> LazyBank = new(() => SoundBank.Bake(new RecordingDiagnostics()));

    public static SoundBank Bank => LazyBank.Value;
}
