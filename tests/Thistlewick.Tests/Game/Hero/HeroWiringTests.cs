/*
 * Checks where the hero and the monsters get their references from. The first test loads the full
 * main scene and expects every link to be handed over, the second puts objects with the same names
 * in the way, and the third builds a hero with no links at all. Two of them also read the
 * diagnostics, where a missing link would be reported.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Tests.Game.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

/// <summary>The scene builder hands the hero and the monsters their references; their own lookups by name only fill gaps.</summary>
public class HeroWiringTests
{
    /// <summary>
    /// Has to match the wording of the diagnostic, since the tests assert that it is absent.
    /// </summary>
    private const string NotHanded = "was not handed";

    [Fact]
    public void The_main_scene_hands_the_hero_and_every_monster_what_they_would_look_up()
    {
        var f = new MainSceneFixture();
        Scene scene = f.Game.Scene;
        MainPlayerController hero = scene.FindWithTag("Player")!.Get<MainPlayerController>()!;
        // Objects without a monster give null here, and OfType drops those.
        var monsters = scene.Objects.Select(o => o.Get<MonsterController>()).OfType<MonsterController>().ToList();

        Assert.DoesNotContain(f.Game.Diagnostics.Lines, l => l.Contains(NotHanded, StringComparison.Ordinal));
        Assert.Same(scene.Find("LogWindow")!.Get<LogWindow>(), hero.m_LOG);
        Assert.Equal(("MonsterManager", "UraMonsterManager"), (hero.m_MonsterMang!.Name, hero.m_UraMonsterMang!.Name));
        Assert.Equal(["ActionSE", "Footsteps", "GameBGM"], new[] { hero.m_audio, hero.m_Stepaudio, hero.m_BGMaudio }.Select(s => s!.Owner.Name));
        // Needed before Assert.All, which passes on an empty list.
        Assert.NotEmpty(monsters);
        Assert.All(monsters, m => Assert.Equal((hero, hero.m_LOG), (m.m_PLC, m.m_LOG)));
    }

    [Fact]
    public void What_the_rig_handed_over_wins_over_objects_of_the_same_name()
    {
        MainPlayerController hero = null!;
        var game = new TestGame();
        game.Build(scene =>
        {
            // Shown objects of the same names, made first: a lookup by name would find these.
            scene.CreateObject(SceneNames.HeldKnife);
            scene.CreateObject(SceneNames.EffectSource).Add(new AudioSource());
            hero = HeroRig.Build(scene, null, Vector2.Zero);
        }, "Main");
        game.Step();

        // The object made above has no parent, so a parent named "Body" proves that the rig's own
        // knife was kept.
        Assert.Equal("Body", hero.m_Nife!.Parent!.Name);
        // Likewise for the sound source: the rig's hangs under the hero, the other stands alone.
        Assert.Same(hero.Owner, hero.m_audio!.Owner.Parent);
        Assert.Same(hero.Owner.Child("Body"), hero.m_PlayerImg);
    }

    [Fact]
    public void A_hero_built_without_links_uses_only_what_it_was_handed_and_looks_nothing_up_by_name()
    {
        MainPlayerController hero = null!;
        LogWindow log = null!;
        // Loaded from a catalogue of its own, so no test wiring hands the log over either.
        var game = new TestGame(scenes: new SceneCatalogue().Add("Main", scene =>
        {
            // The log is really in the scene but is not linked, so the null m_LOG below means that
            // the hero did not go looking for it.
            log = LogWindowRig.Build(scene, scene.CreateObject("Canvas"), scene.CreateObject("Hud"));
            hero = HeroRig.Build(scene, null, Vector2.Zero);
        }));
        game.Load("Main");
        game.Step();

        Assert.Null(hero.m_LOG);
        Assert.Null(hero.m_MonsterMang);
        // Nothing reached the log by another way either.
        Assert.Empty(log.m_LogText!.Content);
        Assert.Equal(6, hero.m_HPcnt);
        // Going without links is allowed for a hero built alone, so it must not be reported as a
        // gap.
        Assert.DoesNotContain(game.Diagnostics.Lines, l => l.Contains(NotHanded, StringComparison.Ordinal));
    }
}
