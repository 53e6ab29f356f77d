/*
 * Guards the link between the names in code and the content that ships with the game. Reflection
 * lists the string constants of SpriteNames, SoundNames and MusicNames as theory data, and the
 * tests require an atlas region, sound or track behind them, with limits on length and loudness
 * for the audio. Two further tests check the layout of the title backdrop and the hero's frames.
 * Bank is baked once and shared by the sound and music theories.
 */
using System.Reflection;
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Content;

public class ShippedContentTests
{
    private static readonly Lazy<SoundBank> Bank = new(() => SoundBank.Bake(new RecordingDiagnostics()));

    public static TheoryData<string> SpriteConstants => Constants(typeof(SpriteNames));
    public static TheoryData<string> SoundConstants => Constants(typeof(SoundNames));
    public static TheoryData<string> MusicConstants => Constants(typeof(MusicNames));

    [Theory]
    [MemberData(nameof(SpriteConstants))]
    public void Every_sprite_name_is_in_the_game_atlas(string name) =>
        Assert.True(ThistlewickGame.BuildAtlas(new RecordingDiagnostics()).Regions.ContainsKey(name), name);

    [Theory]
    [MemberData(nameof(SoundConstants))]
    public void Every_sound_name_bakes_to_a_short_audible_clip(string name)
    {
        var clip = Bank.Value.Sound(name);

        Assert.NotNull(clip);
        Assert.InRange(clip.LengthSeconds, 0.02f, 1f);
        // Samples are widened to int first because Math.Abs throws on short.MinValue.
        Assert.Contains(clip.Samples, s => Math.Abs((int)s) > 1000);
    }

    [Theory]
    [MemberData(nameof(MusicConstants))]
    public void Every_music_name_bakes_to_a_loop_of_whole_bars(string name)
    {
        var clip = Bank.Value.Music(name);
        var score = ScoreParser.Parse(name, ContentFiles.Find("music", name + ".txt")!.Value.Text);

        Assert.NotNull(clip);
        // A bar is four beats: at 2 steps a beat it is 8 steps, so a track of 64 steps passes and
        // one of 60 would break off mid-bar.
        Assert.Equal(0, score.Steps % (4 * score.StepsPerBeat));
        Assert.InRange(clip.LengthSeconds, 8f, 60f);
        Assert.Contains(clip.Samples, s => Math.Abs((int)s) > 3000);
    }

    [Fact]
    public void Shipped_sounds_and_music_bake_without_a_complaint()
    {
        var diagnostics = new RecordingDiagnostics();

        var bank = SoundBank.Bake(diagnostics);

        Assert.Empty(diagnostics.Lines);
        // Comparing the sorted lists works both ways: a constant without a baked sound fails, and
        // so does a baked sound without a constant.
        Assert.Equal(ConstantValues(typeof(SoundNames)).Order(), bank.SoundNamesBaked.Order());
        Assert.Equal(ConstantValues(typeof(MusicNames)).Order(), bank.MusicNamesBaked.Order());
    }

    [Fact]
    public void Title_backdrop_uses_known_sprites_inside_its_frame_and_sky_reaches_the_horizon()
    {
        var atlas = ThistlewickGame.BuildAtlas(new RecordingDiagnostics());
        var sprites = ArtBaker.LoadSprites(new RecordingDiagnostics()).ToDictionary(s => s.Name);

        Assert.Equal(TitleBackdrop.Horizon, TitleBackdrop.Sky.Sum(b => b.Height));
        Assert.Equal(1280, TitleBackdrop.Width * TitleBackdrop.Scale);
        // Ground rows are 16 pixels high and may overshoot the bottom edge, but a shortfall would
        // leave a bare strip there.
        Assert.True(TitleBackdrop.Horizon + (TitleBackdrop.GroundRows.Count * 16) >= TitleBackdrop.Height);
        Assert.All(TitleBackdrop.GroundRows, name => Assert.True(atlas.Regions.ContainsKey(name), name));
        Assert.All(TitleBackdrop.Pieces, piece =>
        {
            var s = sprites[piece.Sprite];
            // A piece's X and Y say where its pivot goes, so the pivot is subtracted to get the
            // top left corner.
            int left = piece.X - s.PivotX, top = piece.Y - s.PivotY;
            Assert.True(left >= 0 && top >= 0 && left + s.Width <= TitleBackdrop.Width && top + s.Height <= TitleBackdrop.Height, piece.ToString());
        });
    }

    [Fact]
    public void Hero_frames_and_worn_pictures_share_one_size_and_frames_stand_on_the_same_foot_point()
    {
        var sprites = ArtBaker.LoadSprites(new RecordingDiagnostics()).ToDictionary(s => s.Name);
        var frames = HeroFrames.Select(n => sprites[n]).ToList();
        var worn = new[] { SpriteNames.HeroMant, SpriteNames.HeroMask }.Select(n => sprites[n]);

        Assert.Single(frames.Concat(worn).Select(f => (f.Width, f.Height, f.PivotX, f.PivotY)).Distinct());
        // Some opaque pixel must lie in the bottom row, or the hero would seem to hover while that
        // frame shows.
        Assert.All(frames, f => Assert.Contains(Enumerable.Range(0, f.Width), x => f.PixelAt(x, f.Height - 1).A != 0));
    }

    private static IEnumerable<string> HeroFrames =>
        new[] { SpriteNames.HeroIdle, SpriteNames.HeroWalk, SpriteNames.HeroAttack, SpriteNames.HeroCut, SpriteNames.HeroBrake,
            SpriteNames.HeroFarm, SpriteNames.HeroTired, SpriteNames.HeroEat, SpriteNames.HeroDie }
        .SelectMany(f => f);

    private static TheoryData<string> Constants(Type type) => new(ConstantValues(type));

    /// <summary>
    /// IsLiteral keeps const fields and leaves out static readonly ones; the type test then drops
    /// constants that are not strings.
    /// </summary>
    private static IEnumerable<string> ConstantValues(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!);
}
