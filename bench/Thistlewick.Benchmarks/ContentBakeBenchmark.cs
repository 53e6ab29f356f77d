using BenchmarkDotNet.Attributes;
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Benchmarks;

/// <summary>What baking the art and sound costs at start-up, before the title can show.</summary>
[MemoryDiagnoser]
public class ContentBakeBenchmark
{
    [Benchmark]
    public AtlasImage BakeAtlas() => ArtBaker.BuildAtlas(new RecordingDiagnostics());

    /// <summary>What start-up pays: every effect plus the one track the title plays.</summary>
    [Benchmark]
    public AudioClip? BakeSoundsAndTitleMusic() => SoundBank.Bake(new RecordingDiagnostics()).Music(MusicNames.Title);

    [Benchmark]
    public int BakeAllSoundsAndMusic()
    {
        var bank = SoundBank.Bake(new RecordingDiagnostics());
        return bank.MusicNamesBaked.Sum(name => bank.Music(name)!.Samples.Length);
    }
}
