/*
 * Exercises the action button: which job a press starts in each zone, what it costs, which tool
 * and hit-box it brings out, and how it ends. Each test builds a fixture with chosen stamina and
 * levels, usually places a tagged zone over the hero, presses, and reads the animator flags,
 * gauge, store and log. Animation events arm the sword's hit-box and finish actions, so tests that
 * look past the press run the game until the state changes.
 */
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

public class HeroActionTests
{
    private const string NoZone = "";

    /// <summary>
    /// Returns a setup step that the fixture runs before the scene is built, so the hero starts
    /// with these values. LANG 1 selects the English lines that the tests compare.
    /// </summary>
    private static Action<TestGame> Keys(int stamina, string levelKey = "swordLV", int level = 0) => g =>
    {
        g.Store.SetInt("Stamina", stamina);
        g.Store.SetInt(levelKey, level);
        g.Store.SetInt("LANG", 1);
    };

    private static HeroFixture InZone(string zone, Action<TestGame> keys)
    {
        var f = new HeroFixture(keys);
        if (zone != NoZone)
        {
            f.EnterZone(zone);
        }

        return f;
    }

    /// <summary>
    /// SingleOrDefault throws if two tools are shown, so each use also checks that at most one is
    /// out; null means empty hands.
    /// </summary>
    private static SceneObject? ShownTool(MainPlayerController h) =>
        new[] { h.m_Nife, h.m_Axe, h.m_Hammer, h.m_Sword }.SingleOrDefault(t => t!.ActiveSelf);

    /// <summary>
    /// Costs are 2 for a swing in the open, 3 for hunting, chopping and mining, and 1 for farming.
    /// With an axe or hammer at level 0 the press does nothing and costs nothing. The open swing
    /// lists no hit-box because the sword's is armed later, by an animation event.
    /// </summary>
    public static TheoryData<string, string, int, string?, string?, string?, float> Working => new()
    {
        // zone, level key, level, flag, tool, hit-box, stamina after (from 100)
        { NoZone, "swordLV", 0, HeroAnim.Attack, "ArmHaveNife", null, 98 },
        { NoZone, "swordLV", 3, HeroAnim.Attack, "ArmHaveSword", null, 98 },
        { "HantArea", "swordLV", 0, HeroAnim.Attack, "ArmHaveNife", "HantSenser", 97 },
        { "TreeArea", "axeLV", 1, HeroAnim.Cut, "ArmHaveAxe", "TreeSenser", 97 },
        { "RockArea", "hammerLV", 2, HeroAnim.Brake, "ArmHaveHammer", "RockSenser", 97 },
        { "FarmArea", "swordLV", 0, HeroAnim.Farm, null, "FarmSenser", 99 },
        { "TreeArea", "axeLV", 0, null, null, null, 100 },
        { "RockArea", "hammerLV", 0, null, null, null, 100 },
    };

    [Theory]
    [MemberData(nameof(Working))]
    public void The_button_shows_the_zones_tool_starts_its_animation_arms_its_hit_box_and_pays(
        string zone, string levelKey, int level, string? flag, string? tool, string? hitBox, float staminaAfter)
    {
        HeroFixture f = InZone(zone, Keys(100, levelKey, level));
        f.Hero.BTN_PlayerAction();

        Assert.Equal(flag is not null, f.Hero.m_ActionFrame);
        // The expected flag must be on and the others off; with a null flag, all of them must be
        // off. Move is left out because it belongs to walking.
        Assert.All(HeroAnim.All.Where(a => a != HeroAnim.Move), a => Assert.Equal(a == flag, f.Flag(a)));
        Assert.Equal(tool, ShownTool(f.Hero)?.Name);
        Assert.Equal(hitBox, HitBoxes(f.Hero).SingleOrDefault(b => b.Enabled)?.Owner.Name);
        Assert.Equal(staminaAfter, f.Hero.Stamina);
        // The new stamina is stored at the press itself, without waiting for the action to end.
        Assert.Equal((int)staminaAfter, f.Game.Store.GetInt("Stamina"));
    }

    /// <summary>
    /// The costs are 2, 3 and 1, so the first two rows would go to -1 and are held at 0, while
    /// farming lands exactly on 0.
    /// </summary>
    [Theory]
    [InlineData(NoZone, 1)]
    [InlineData("HantArea", 2)]
    [InlineData("FarmArea", 1)]
    public void Work_with_too_little_stamina_is_allowed_and_empties_the_gauge(string zone, int stamina)
    {
        HeroFixture f = InZone(zone, Keys(stamina));
        f.Hero.BTN_PlayerAction();

        Assert.True(f.Hero.m_ActionFrame);
        Assert.False(f.Flag(HeroAnim.Tired));
        Assert.Equal(0f, f.Hero.Stamina);
        Assert.Equal("0/100", f.Hud.StaminaText.Content);
        Assert.False(f.Hero.m_staminaFlag);
    }

    [Fact]
    public void A_gauge_emptied_by_a_hunt_tires_every_job_until_food_refills_it()
    {
        // Hunting costs 3, so a gauge of 2 drops to 0 and the next press finds it empty.
        HeroFixture f = InZone("HantArea", Keys(2));
        f.Hero.BTN_PlayerAction();
        f.Game.RunUntil(() => !f.Hero.m_ActionFrame, 2);

        f.Hero.BTN_PlayerAction();
        Assert.True(f.Flag(HeroAnim.Tired));
        Assert.False(f.Hero.m_HantSenser!.Enabled);
        f.Game.RunUntil(() => !f.Hero.m_ActionFrame, 2);

        f.Hero.PUB_HealingFire(20);
        f.Game.RunUntil(() => !f.Hero.m_ActionFrame, 2);
        f.Hero.BTN_PlayerAction();
        Assert.False(f.Flag(HeroAnim.Tired));
        Assert.True(f.Hero.m_HantSenser.Enabled);
        // The food brings the gauge from 0 to 20, and the hunt takes 3.
        Assert.Equal(17f, f.Hero.Stamina);
    }

    /// <summary>
    /// The rows with an axe or hammer at level 0 show that the empty gauge is checked before the
    /// tool: with stamina left, the same press would do nothing.
    /// </summary>
    [Theory]
    [InlineData(NoZone, "swordLV", 1)]
    [InlineData("HantArea", "swordLV", 0)]
    [InlineData("TreeArea", "axeLV", 0)]
    [InlineData("TreeArea", "axeLV", 4)]
    [InlineData("RockArea", "hammerLV", 0)]
    [InlineData("FarmArea", "swordLV", 0)]
    public void Work_on_an_empty_gauge_gives_the_tired_reaction_and_the_no_stamina_line(string zone, string levelKey, int level)
    {
        HeroFixture f = InZone(zone, Keys(0, levelKey, level));
        f.Hero.BTN_PlayerAction();

        Assert.True(f.Hero.m_ActionFrame);
        Assert.True(f.Flag(HeroAnim.Tired));
        Assert.True(f.Hero.m_Ase!.ActiveSelf);
        Assert.Null(ShownTool(f.Hero));
        Assert.Equal(1, f.Plays("tired"));
        Assert.Equal("<color=red>I have no stamina!We'll take a break in the tent and recover.</color>", f.Log!.Lines[^1]);

        f.Game.RunUntil(() => !f.Hero.m_ActionFrame, 2);
        Assert.False(f.Flag(HeroAnim.Tired));
    }

    [Fact]
    public void A_tired_reaction_pressed_again_right_after_its_end_plays_again_and_its_sweat_drop_hides_itself()
    {
        HeroFixture f = InZone(NoZone, Keys(0, "swordLV", 0));
        for (int reaction = 0; reaction < 2; reaction++)
        {
            f.Hero.BTN_PlayerAction();
            Assert.True(f.Hero.m_Ase!.ActiveSelf);
            // The sweat drop has to go out by itself. The wait for the action's end then lets the
            // second press count, since a press during an action is ignored.
            f.Game.RunUntil(() => !f.Hero.m_Ase.ActiveSelf, 2);
            f.Game.RunUntil(() => !f.Hero.m_ActionFrame, 2);
        }
    }

    /// <summary>
    /// The building check comes before the stamina check: at 0 the window still opens, with no
    /// tired reaction and no action started.
    /// </summary>
    [Theory]
    [InlineData("TentArea", "TentWindow")]
    [InlineData("KoubouArea", "KoubouWindow")]
    [InlineData("CookArea", "CookingWindow")]
    public void Buildings_open_their_window_even_on_an_empty_gauge_and_cost_nothing(string zone, string window)
    {
        HeroFixture f = InZone(zone, Keys(0));
        f.Hero.BTN_PlayerAction();

        Assert.True(f.WindowIsOn(window));
        Assert.False(f.Hero.m_ActionFrame);
        Assert.Equal(0f, f.Hero.Stamina);
        Assert.Equal(1, f.Plays("in"));
    }

    [Fact]
    public void A_press_during_an_action_is_ignored_even_in_a_building_zone()
    {
        HeroFixture f = InZone(NoZone, Keys(100));
        f.Hero.BTN_PlayerAction();
        f.EnterZone("TentArea");
        f.Hero.BTN_PlayerAction();

        // Only the first swing was paid for: 100 - 2 = 98. A second one would have left 96 or
        // less.
        Assert.Equal(98f, f.Hero.Stamina);
        Assert.False(f.WindowIsOn("TentWindow"));
    }

    /// <summary>
    /// Attack power is 10 times the sword level, whichever tool is shown: hunting at level 2 shows
    /// the knife but still has 20.
    /// </summary>
    [Theory]
    [InlineData(NoZone, 2, "ArmHaveSword", 20)]
    [InlineData(NoZone, 0, "ArmHaveNife", 0)]
    [InlineData("HantArea", 2, "ArmHaveNife", 20)]
    public void A_swing_arms_the_sword_hit_box_at_its_event_and_the_end_event_clears_everything(string zone, int sword, string tool, int atk)
    {
        HeroFixture f = InZone(zone, Keys(100, "swordLV", sword));
        f.Hero.BTN_PlayerAction();
        // The press shows the tool at once, but the sword's hit-box stays off until the swing
        // reaches its event.
        Assert.False(f.Hero.m_SwordSenser!.Enabled);
        Assert.Equal(tool, ShownTool(f.Hero)?.Name);

        f.Game.RunUntil(() => f.Hero.m_SwordSenser.Enabled, 1);
        Assert.Equal(1, f.Plays("attack"));
        Assert.Equal(atk, f.Hero.m_atk);
        f.Game.RunUntil(() => !f.Hero.m_ActionFrame, 1);

        Assert.All(HitBoxes(f.Hero), b => Assert.False(b.Enabled));
        Assert.Null(ShownTool(f.Hero));
        Assert.False(f.Flag(HeroAnim.Attack));
    }

    [Fact]
    public void Leaving_the_tent_area_puts_its_outline_out_and_the_button_back_to_attack()
    {
        HeroFixture f = InZone("TentArea", Keys(100));
        Assert.Equal(PLAYER_ACTION_TYPE.TENT, f.Hero.m_ActionType);
        Assert.True(f.TentOutline.IsOn);

        // Switching the zone off counts as leaving it, but the hero learns of this only when the
        // next step runs physics.
        f.Scene.Find("TentArea")!.SetActive(false);
        f.Game.Step();
        Assert.Equal(PLAYER_ACTION_TYPE.ATTACK, f.Hero.m_ActionType);
        Assert.False(f.TentOutline.IsOn);
    }

    [Fact]
    public void Eating_without_food_is_refused_during_an_action_and_ends_with_its_event()
    {
        HeroFixture f = InZone(NoZone, Keys(100));
        f.Hero.BTN_Eating();
        Assert.True(f.Flag(HeroAnim.Eat));
        Assert.True(f.Hero.PUB_GetActionMode());

        f.Game.RunUntil(() => !f.Hero.PUB_GetActionMode(), 2);
        Assert.False(f.Flag(HeroAnim.Eat));
    }

    [Fact]
    public void The_ready_sensors_switch_together()
    {
        var f = new HeroFixture();
        // These sensors are separate from the hit-boxes: they are switched on and off as a group,
        // while a job arms its own box. The tag check at the end also fixes their order.
        Assert.Equal(5, f.Hero.m_RadySensers.Length);

        f.Hero.PUB_OutlineOff();
        Assert.All(f.Hero.m_RadySensers, s => Assert.False(s.Enabled));
        f.Hero.PUB_OutlineOn();
        Assert.All(f.Hero.m_RadySensers, s => Assert.True(s.Enabled));
        Assert.Equal(["FarmRady", "AnimalRady", "TreeRady", "RockRady", "SwordRady"], f.Hero.m_RadySensers.Select(s => s.Tag));
    }

    private static BoxCollider[] HitBoxes(MainPlayerController h) =>
        [h.m_FarmSenser!, h.m_HantSenser!, h.m_TreeSenser!, h.m_RockSenser!, h.m_SwordSenser!];
}
