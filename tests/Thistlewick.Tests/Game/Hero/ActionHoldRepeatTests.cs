/*
 * Plays the loaded farm scene with the hero at a tree and checks that one hold, by key or by
 * on-screen button, harvests the same as a fresh press at the end of each swing. Each test calls
 * Chop, which sets the store, walks the hero to the trunk, drives six seconds of input step by
 * step, and returns an Outcome. Swings and tired reactions are counted from the sounds played, and
 * wood is read from the store. The tests then compare outcomes, so the record's own equality
 * decides what "the same harvest" means.
 */
using System.Numerics;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Hud;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

/// <summary>The hold-to-repeat option on the real farm: the hero at a tree with an axe, chopping by presses or by one hold.</summary>
public class ActionHoldRepeatTests
{
    private const double Seconds = 6;
    private static readonly FarmLayout Map = FarmLayoutParser.LoadFarm();

    private enum Chopping { PressEachTimeTheSwingEnds, HoldTheKey, HoldTheOnScreenButton }

    [Fact]
    public void Holding_the_action_makes_the_same_harvest_as_pressing_again_whenever_the_swing_ends()
    {
        Outcome presses = Chop(Chopping.PressEachTimeTheSwingEnds, holdToRepeat: true);
        Outcome keyHold = Chop(Chopping.HoldTheKey, holdToRepeat: true);
        Outcome buttonHold = Chop(Chopping.HoldTheOnScreenButton, holdToRepeat: true);

        // Guards the comparisons below: if nothing had been chopped, equal outcomes would prove
        // nothing.
        Assert.True(presses.Swings >= 3, $"the fixture should chop several times in {Seconds} s, chopped {presses.Swings}");
        Assert.True(presses.Materials.Values.Sum() > 0, "the tree should have fallen and given wood");
        Assert.Equal(presses, keyHold);
        // The on-screen button clicks at its release, so a hold ends with one more press than the key's.
        Assert.InRange(buttonHold.Swings, presses.Swings, presses.Swings + 1);
        // The possible extra swing after the release must not bring extra wood, so the materials
        // have to match exactly even where the swing counts differ by one.
        Assert.Equal(presses.Materials, buttonHold.Materials);
    }

    [Fact]
    public void Without_the_option_a_hold_is_one_action()
    {
        // The key stays held for the full six seconds, so a count of 1 shows that only the initial
        // press acted.
        Assert.Equal(1, Chop(Chopping.HoldTheKey, holdToRepeat: false).Swings);
    }

    [Fact]
    public void With_an_empty_gauge_a_hold_gives_one_tired_reaction_not_a_string_of_them()
    {
        Outcome tired = Chop(Chopping.HoldTheKey, holdToRepeat: true, stamina: 0);

        Assert.Equal(0, tired.Swings);
        Assert.Equal(1, tired.TiredReactions);
    }

    private static Outcome Chop(Chopping how, bool holdToRepeat, int stamina = 100)
    {
        var game = new TestGame(scenes: ThistlewickGame.CreateScenes());
        game.Store.SetInt("LANG", 1);
        game.Store.SetInt("First", 1);
        // Three swings deal 120 against 100 points, which is why the first test expects at least
        // three.
        game.Store.SetInt("axeLV", 4); // 40 a swing: the 100-point tree falls at the third
        game.Store.SetInt("Stamina", stamina);
        foreach (GatePlot gate in Map.Gates)
        {
            game.Store.SetInt(gate.Spec.Key, 1);
        }

        game.Services.Options.HoldToRepeat = holdToRepeat;
        game.Load("Main");
        game.Run(2);
        SceneObject heroObject = game.Scene.FindWithTag("Player")!;
        var hero = heroObject.Require<MainPlayerController>();
        NodeSpot tree = Map.Nodes.First(n => n.Spec.Class == NodeClass.Tree && n.Spec.Kind == (int)TREE_TYPE.TREE);
        // Starts two tiles to the left of the tree, so that walking right ends against it.
        heroObject.Position = Map.TileCentre(tree.Column - 2, tree.Row);
        game.Scene.Input.Move = new Vector2(1f, 0f);
        // Up against the trunk, facing it.
        game.Run(1.5);
        // Checks the setup: a press must mean chopping here, or the cut sounds counted later would
        // not measure the option.
        Assert.Equal(PLAYER_ACTION_TYPE.CUT, hero.m_ActionType);
        game.Scene.Input.Move = Vector2.Zero;
        game.Step(5);
        // Sounds up to this point, such as those from the start and the walk, are skipped when the
        // swings are counted.
        int playedBefore = game.Audio.Played.Count;
        var button = game.Scene.Find("ActionButton")!.Require<Thistlewick.Runtime.UI.Button>();
        Vector2 buttonCentre = HudRigControls.ActionButtonCentre;

        // Rounded before the cast, because a division that came out just under a whole number
        // would otherwise lose a step.
        int steps = (int)Math.Round(Seconds / Scene.FixedStep);
        for (int i = 0; i < steps; i++)
        {
            switch (how)
            {
                // While a swing is running the guard fails and the step passes without input, so
                // each press lands on the first step after the last swing ended.
                case Chopping.PressEachTimeTheSwingEnds when !hero.m_ActionFrame:
                    game.Scene.Input.Press(GameAction.Action);
                    break;
                case Chopping.HoldTheKey:
                    // The press is given once and the held state on every step; a press on each
                    // step would test repeated pressing instead of a hold.
                    if (i == 0)
                    {
                        game.Scene.Input.Press(GameAction.Action);
                    }

                    game.Scene.Input.SetHeld(GameAction.Action, true);
                    break;
                case Chopping.HoldTheOnScreenButton when i == 0:
                    button.OnPointerDown(new PointerEvent(7, buttonCentre));
                    break;
            }

            game.Step();
        }

        if (how == Chopping.HoldTheOnScreenButton)
        {
            // Uses the same pointer id, 7, as the press. The release can start one more swing, so
            // its end is awaited before anything is counted.
            button.OnPointerUp(new PointerEvent(7, buttonCentre));
            game.RunUntil(() => !hero.m_ActionFrame, limitSeconds: 2);
        }

        game.Scene.Input.SetHeld(GameAction.Action, false);
        game.Run(1);
        var sounds = game.Audio.Played.Skip(playedBefore).Select(p => p.Clip.Name).ToList();
        // Reads Mat0 to Mat19 and drops the zeros, so two runs compare equal when they gained the
        // same materials.
        var materials = Enumerable.Range(0, 20).Select(m => ($"Mat{m}", game.Store.GetInt($"Mat{m}", 0))).Where(m => m.Item2 != 0).ToDictionary(m => m.Item1, m => m.Item2);
        return new Outcome(sounds.Count(s => s == hero.m_CutSound?.Name), sounds.Count(s => s == hero.m_TiredSound?.Name), materials);
    }

    private sealed record Outcome(int Swings, int TiredReactions, Dictionary<string, int> Materials)
    {
        /// <summary>
        /// A record would compare the dictionaries by reference, making two separate runs unequal.
        /// Sorting by key compares their contents whatever order the entries were added in.
        /// </summary>
        public bool Equals(Outcome? other) =>
            other is not null && Swings == other.Swings && TiredReactions == other.TiredReactions && Materials.OrderBy(m => m.Key).SequenceEqual(other.Materials.OrderBy(m => m.Key));

        /// <summary>
        /// Equal outcomes have equal swings, so this agrees with Equals; the dictionary's own hash
        /// would differ between equal runs.
        /// </summary>
        public override int GetHashCode() => Swings;

        public override string ToString() => $"{Swings} swings, {TiredReactions} tired, {string.Join(", ", Materials.Select(m => $"{m.Key}={m.Value}"))}";
    }
}
