/*
 * Walks the hero through a DungeonFixture and checks which clips the music and footstep sources
 * hold and whether they play. The first test takes a Sounds snapshot after the entrance and after
 * the exit and compares them as tuples; the second counts GameBGM plays across floor changes.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class SoundSwitchTests
{
    [Fact]
    public void Going_in_plays_the_dungeon_music_and_readies_iron_footsteps_and_coming_out_brings_the_farm_back()
    {
        var dungeon = new DungeonFixture();

        // Each snapshot is taken right after its walk, because the next walk swaps the clips
        // again.
        dungeon.Walk(dungeon.Main.Entrance);
        (string? music, bool musicOn, string? steps, bool stepsOn) inside = Sounds(dungeon);
        dungeon.Walk(dungeon.Main.Exit);
        (string? music, bool musicOn, string? steps, bool stepsOn) outside = Sounds(dungeon);

        // The last false means the footstep clip is loaded but silent.
        Assert.Equal((MusicNames.Dungeon, true, SoundNames.StepIron0, false), inside);
        Assert.Equal((MusicNames.Farm, true, SoundNames.StepGrass0, false), outside);
        Assert.Equal(dungeon.Main.Exit.m_moveTra!.Position, dungeon.Hero.Owner.Position);
    }

    [Fact]
    public void Moving_between_floors_leaves_the_music_playing_untouched()
    {
        var dungeon = new DungeonFixture();
        dungeon.Walk(dungeon.Main.Entrance);
        // Counted after going in, since the entrance itself starts the music.
        int musicStarts = dungeon.Game.Audio.Played.Count(p => p.SourceName == "GameBGM");

        dungeon.ClearFloor(dungeon.Main);
        dungeon.Walk(dungeon.Main.StairsDown);
        dungeon.Walk(dungeon.Main.StairsUp);

        Assert.Equal(musicStarts, dungeon.Game.Audio.Played.Count(p => p.SourceName == "GameBGM"));
        Assert.Equal(MusicNames.Dungeon, dungeon.Music.Clip?.Name);
    }

    private static (string?, bool, string?, bool) Sounds(DungeonFixture dungeon) =>
        (dungeon.Music.Clip?.Name, dungeon.Music.IsPlaying, dungeon.Footsteps.Clip?.Name, dungeon.Footsteps.IsPlaying);
}
