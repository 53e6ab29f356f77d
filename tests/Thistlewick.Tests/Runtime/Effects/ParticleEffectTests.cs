/*
 * Checks a particle effect's spawning, motion, drawing and clearing through its live count, its
 * playing flag and the sprites it draws. Make builds a game with one effect and applies the
 * settings before anything plays; the test then calls Play, advances time and, where positions or
 * colours matter, draws into a recording sink. Steps are 0.02 s, so expected counts and distances
 * follow from rate, lifetime and speed.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Effects;

public class ParticleEffectTests
{
    private static (TestGame Game, ParticleEffect Effect) Make(Action<ParticleEffect> setup, Vector2 at = default)
    {
        var game = new TestGame();
        ParticleEffect effect = null!;
        game.Build(scene =>
        {
            effect = scene.CreateObject("Sparks", null, at).Add<ParticleEffect>();
            setup(effect);
        });
        return (game, effect);
    }

    [Theory]
    [InlineData(10, 64, 10)]
    [InlineData(100, 16, 16)]
    [InlineData(0, 64, 0)]
    public void A_burst_spawns_at_once_up_to_the_capacity(int burst, int capacity, int expected)
    {
        // The count is read without a step in between, so the burst must spawn inside Play; 100
        // asked with room for 16 gives 16.
        var (_, effect) = Make(e => { e.Burst = burst; e.Capacity = capacity; });
        effect.Play();
        Assert.Equal(expected, effect.LiveCount);
    }

    /// <summary>
    /// At 50 a second with a 0.5 s life, 0.2 s gives 10 and a full stream holds 25. Spawning ends
    /// at 1 s, so at 1.2 s only those born after 0.7 s remain, 0.3 × 50 = 15, and the effect no
    /// longer counts as playing although they are alive.
    /// </summary>
    [Theory]
    [InlineData(0.2, 10, true)]
    [InlineData(0.98, 25, true)]
    [InlineData(1.2, 15, false)]
    [InlineData(2.0, 0, false)]
    public void A_stream_spawns_at_its_rate_and_a_one_shot_stops_after_its_cycle(double seconds, int alive, bool playing)
    {
        var (game, effect) = Make(e => { e.RatePerSecond = 50; e.Lifetime = 0.5f; e.Duration = 1f; e.Capacity = 100; });
        effect.Play();
        game.Run(seconds);
        Assert.Equal(alive, effect.LiveCount);
        Assert.Equal(playing, effect.IsPlaying);
    }

    [Fact]
    public void Stop_ends_a_looping_stream_and_lets_live_particles_finish()
    {
        var (game, effect) = Make(e => { e.RatePerSecond = 20; e.Lifetime = 0.5f; e.Loop = true; e.Duration = 0.3f; e.Burst = 3; });
        effect.Play();
        game.Run(2.0);
        Assert.True(effect.IsPlaying);
        int alive = effect.LiveCount;
        // The stream keeps about 20 × 0.5 = 10 alive; the upper bound leaves room for two bursts
        // of 3 from the 0.3 s cycles.
        Assert.InRange(alive, 10, 16);

        effect.Stop();
        game.Run(0.2);
        Assert.False(effect.IsPlaying);
        Assert.InRange(effect.LiveCount, 1, alive - 1);
        // Together with the 0.2 s above this makes one full lifetime since Stop, so the youngest
        // particle has gone too.
        game.Run(0.3);
        Assert.Equal(0, effect.LiveCount);
    }

    [Fact]
    public void Particles_launch_inside_the_cone_and_speed_range_and_gravity_pulls_them_down()
    {
        var at = new Vector2(4, 2);
        // Without gravity the paths are straight, so direction and distance from the start show
        // the launch angle and speed.
        var (game, effect) = Make(e => { e.Burst = 40; e.Spread = 60; e.SpeedMin = 2; e.SpeedMax = 3; e.Gravity = 0; e.Lifetime = 5; }, at);
        effect.Play();
        game.Step(10);
        var sink = new SpriteRecordingSink();
        effect.Draw(sink);

        Assert.Equal(40, sink.Sprites.Count);
        foreach (SpriteDraw d in sink.Sprites)
        {
            Vector2 moved = d.Centre - at;
            float angle = MathF.Atan2(moved.Y, moved.X) * 180f / MathF.PI;
            // A spread of 60 means 30 degrees either side of straight up, so 60 to 120, with a
            // little slack for rounding.
            Assert.InRange(angle, 59.9f, 120.1f);
            // Ten steps are 0.2 s, so speeds of 2 to 3 give distances of 0.4 to 0.6.
            Assert.InRange(moved.Length(), (2f * 0.2f) - 1e-3f, (3f * 0.2f) + 1e-3f);
        }

        var (heavyGame, heavy) = Make(e => { e.Burst = 1; e.SpeedMin = 0; e.SpeedMax = 0; e.Gravity = 10; e.Lifetime = 5; });
        heavy.Play();
        heavyGame.Run(1.0);
        var fall = new SpriteRecordingSink();
        heavy.Draw(fall);
        Assert.Equal(0f, fall.Sprites[0].Centre.X, 4);
        // The exact fall is 10 / 2 × 1² = 5, but adding up 50 steps can give 5.1 when speed is
        // updated before position, hence a range.
        Assert.InRange(fall.Sprites[0].Centre.Y, -5.2f, -4.9f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        static List<Vector2> Positions()
        {
            var (game, effect) = Make(e => { e.Burst = 8; e.Lifetime = 5; });
            effect.Play();
            game.Step(5);
            var sink = new SpriteRecordingSink();
            effect.Draw(sink);
            return sink.Sprites.ConvertAll(s => s.Centre);
        }

        List<Vector2> first = Positions();
        Assert.Equal(first, Positions());
        // Guards against a false match in which all the particles sit at one point.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(null, "white", 4f)]
    [InlineData("heart", "heart", 0.25f)]
    public void Particles_draw_as_squares_or_sprites_fading_from_start_to_end(string? sprite, string drawn, float scaleAtHalfLife)
    {
        var (game, effect) = Make(e =>
        {
            e.Sprite = sprite;
            e.Burst = 1;
            e.Lifetime = 1f;
            e.StartSize = 0.125f;
            e.EndSize = 0.375f;
            e.StartColour = new Rgba(1, 0, 0, 1);
            e.EndColour = new Rgba(0, 0, 1, 0);
        });
        effect.Play();
        // Half the lifetime, so size, colour and alpha are midway: size (0.125 + 0.375) / 2 =
        // 0.25, drawn at scale 0.25 for the heart and 16 times that for the plain square.
        game.Run(0.5);
        var sink = new SpriteRecordingSink();
        effect.Draw(sink);

        SpriteDraw d = Assert.Single(sink.Sprites);
        Assert.Equal(drawn, d.Sprite);
        Assert.Equal(scaleAtHalfLife, d.Scale.X, 3);
        Assert.Equal(0.5f, d.Tint.R, 3);
        Assert.Equal(0.5f, d.Tint.A, 3);
    }

    [Fact]
    public void Switching_the_object_off_clears_the_effect()
    {
        var (game, effect) = Make(e => { e.RatePerSecond = 50; e.Loop = true; e.Burst = 5; });
        effect.Play();
        game.Step(3);
        // Unlike Stop, this drops live particles at once, with no step needed.
        effect.Owner.SetActive(false);
        Assert.Equal(0, effect.LiveCount);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_template_copy_has_its_own_particles()
    {
        var (game, effect) = Make(e => { e.Burst = 5; e.Lifetime = 5; });
        effect.Play();
        // Copied while the source has five live particles, none of which may come along.
        var copy = game.Scene.Instantiate(effect.Owner, new Vector2(3, 3)).Require<ParticleEffect>();
        Assert.Equal(0, copy.LiveCount);

        copy.Burst = 2;
        copy.Play();
        game.Step();
        Assert.Equal(2, copy.LiveCount);
        Assert.Equal(5, effect.LiveCount);
    }
}
