/*
 * Checks how the zone the hero stands in sets m_ActionType and lights a building's outline.
 * EnterZone brings the hero into contact with an object that can be found under its tag, and
 * switching that object off and stepping the game stands for walking out. ATTACK is the action
 * that remains when no zone applies.
 */
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Effects;

namespace Thistlewick.Tests.Game.Hero;

public class HeroZoneTests
{
    private const string None = "";

    /// <summary>
    /// Attribute arguments must be constants, so the rows name a building in text and this finds
    /// its outline. Null stands for no building.
    /// </summary>
    private static OutlineHighlighter? OutlineNamed(HeroFixture f, string building) => building switch
    {
        "tent" => f.TentOutline,
        "workshop" => f.KoubouOutline,
        "kitchen" => f.CookOutline,
        _ => null,
    };

    private static OutlineHighlighter[] AllOutlines(HeroFixture f) => [f.TentOutline, f.KoubouOutline, f.CookOutline];

    [Theory]
    [InlineData("FarmArea", PLAYER_ACTION_TYPE.FARM, None)]
    [InlineData("HantArea", PLAYER_ACTION_TYPE.HANT, None)]
    [InlineData("TreeArea", PLAYER_ACTION_TYPE.CUT, None)]
    [InlineData("RockArea", PLAYER_ACTION_TYPE.BRAKE, None)]
    [InlineData("TentArea", PLAYER_ACTION_TYPE.TENT, "tent")]
    [InlineData("KoubouArea", PLAYER_ACTION_TYPE.KOUBOU, "workshop")]
    [InlineData("CookArea", PLAYER_ACTION_TYPE.COOK, "kitchen")]
    [InlineData("Untagged", PLAYER_ACTION_TYPE.ATTACK, None)]
    public void A_zone_chooses_the_action_and_lights_only_its_own_building_until_the_hero_leaves(
        string zoneTag, PLAYER_ACTION_TYPE expected, string building)
    {
        var f = new HeroFixture();
        f.EnterZone(zoneTag);

        Assert.Equal(expected, f.Hero.m_ActionType);
        OutlineHighlighter? lit = OutlineNamed(f, building);
        // With no building, lit is null and equals none of the outlines, so the same line then
        // demands that they are all dark.
        Assert.All(AllOutlines(f), o => Assert.Equal(ReferenceEquals(o, lit), o.IsOn));

        f.Scene.Find(zoneTag)!.SetActive(false);
        f.Game.Step();
        Assert.Equal(PLAYER_ACTION_TYPE.ATTACK, f.Hero.m_ActionType);
        Assert.All(AllOutlines(f), o => Assert.False(o.IsOn));
    }

    [Fact]
    public void Touching_an_untagged_collider_inside_a_zone_keeps_the_zones_action()
    {
        var f = new HeroFixture();
        f.EnterZone("RockArea");
        f.EnterZone("Untagged");

        // An untagged contact on its own gives ATTACK, so BRAKE shows that it does not overwrite
        // the zone entered before it.
        Assert.Equal(PLAYER_ACTION_TYPE.BRAKE, f.Hero.m_ActionType);
    }

    [Fact]
    public void Another_contact_ending_inside_a_zone_gives_the_zone_back_on_the_next_report()
    {
        var f = new HeroFixture();
        f.EnterZone("TreeArea");
        f.EnterZone("Untagged");
        f.Scene.Find("Untagged")!.SetActive(false);
        // Two steps are needed: the ending contact may reset the action in the first, and the tree
        // zone, still touched, sets it again when it next reports.
        f.Game.Step();
        f.Game.Step();

        Assert.Equal(PLAYER_ACTION_TYPE.CUT, f.Hero.m_ActionType);
    }
}
