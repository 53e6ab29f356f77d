using BenchmarkDotNet.Attributes;
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Benchmarks;

/// <summary>What baking the art and sound costs at start-up, before the title can show.</summary>
[MemoryDiagnoser]
public class ContentBakeBenchmark
{
    [Benchmark]
    public AtlasImage BakeAtlas() => ArtBaker.BuildAtlas();

    /// <summary>What start-up pays: every effect plus the one track the title plays.</summary>
    [Benchmark]
    public AudioClip? BakeSoundsAndTitleMusic() => SoundBank.Bake().Music(MusicNames.Title);

    [Benchmark]
    public int BakeAllSoundsAndMusic()
    {
        var bank = SoundBank.Bake();
        return bank.MusicNamesBaked.Sum(name => bank.Music(name)!.Samples.Length);
    }
}
