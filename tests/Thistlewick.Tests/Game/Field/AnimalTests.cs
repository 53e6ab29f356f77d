/*
 * Follows a farm animal from the first knife hit to the yield it leaves. FieldFixture builds the
 * hero and log and runs the test's callback to place the animal, then Hit moves a tagged probe
 * onto it and away again. Damage depends on the hero's knife level, and the outcome is read from
 * the animal, the saved counts, the log and the pick-up pictures.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Field;

public sealed class AnimalTests
{
    [Fact]
    public void Knife_of_level_one_flashes_the_animal_red_nine_times_and_takes_it_on_the_tenth_hit()
    {
        // Filled in by the callback, which runs while the fixture is being constructed, so it is
        // set before the first hit.
        AnimalController cow = null!;
        var farm = new FieldFixture(scene => cow = FieldRigAnimals.Animal(scene, null, Vector2.Zero, ANIMAL_TYPE.COW, 0));

        // A level one knife takes 10 of 100 health, leaving 10 after the ninth hit. The 0.4 second
        // run lets the red flash fade before the next.
        for (int hit = 1; hit <= 9; hit++)
        {
            farm.Hit(cow.Owner, FieldTags.AnimalHit);
            Assert.Equal(100 - (10 * hit), cow.m_HP);
            Assert.NotEqual(Rgba.White, cow.m_BodyImg!.Color);
            farm.Game.Run(0.4);
            Assert.Equal(Rgba.White, cow.m_BodyImg.Color);
        }

        // No death particles may exist yet, which ties those counted below to the tenth hit.
        Assert.Equal(0, cow.m_DeathEf!.LiveCount);
        farm.Hit(cow.Owner, FieldTags.AnimalHit);

        Assert.False(cow.Growth!.IsFull);
        Assert.True(cow.m_DeathEf!.LiveCount > 0);
        Assert.Equal(Rgba.White, cow.m_BodyImg!.Color);
        Assert.Equal(["<color=brown>生肉</color>を入手しました"], farm.LogLines);
    }

    [Fact]
    public void Taken_animal_stays_opaque_and_solid_for_half_a_second_then_clears()
    {
        AnimalController sheep = null!;
        var farm = new FieldFixture(scene => sheep = FieldRigAnimals.Animal(scene, null, Vector2.Zero, ANIMAL_TYPE.SHEEP, 0));
        // At level 10 one hit is enough, where level one needs ten.
        farm.Hero.m_nifeLV = 10;

        farm.Hit(sheep.Owner, FieldTags.AnimalHit);
        // Hit spends a further step moving the probe away after contact, and that counts towards
        // the half second. The two runs therefore end just before and just after the change.
        farm.Game.Run(0.44);
        Assert.Equal(NodeTint.Opaque, sheep.m_BodyImg!.Color);
        Assert.True(sheep.m_Col!.Enabled);
        farm.Game.Run(0.04);

        Assert.Equal(NodeTint.Translucent, sheep.m_BodyImg.Color);
        Assert.False(sheep.m_Col.Enabled);
    }

    /// <summary>
    /// The 999 and 998 rows show that the stored count stops at 999. A sheep leaves the bag's meat
    /// at 0 because its yield is counted under Mat4.
    /// </summary>
    [Theory]
    // kind, item bag present, stored count before, key counted, count after, bag's meat after (the bag reads "Food0")
    [InlineData(ANIMAL_TYPE.COW, true, 4, "Food0", 5, 5)]
    [InlineData(ANIMAL_TYPE.COW, false, 4, "Food0", 5, null)]
    [InlineData(ANIMAL_TYPE.COW, true, 999, "Food0", 999, 999)]
    [InlineData(ANIMAL_TYPE.SHEEP, true, 4, "Mat4", 5, 0)]
    [InlineData(ANIMAL_TYPE.SHEEP, true, 998, "Mat4", 999, 0)]
    public void Taken_animal_gives_its_yield_and_a_cow_feeds_the_item_bag_when_there_is_one(ANIMAL_TYPE kind, bool withBag, int before, string key, int after, int? bagAfter)
    {
        var store = new MemorySaveStore();
        store.SetInt(key, before);
        ItemWindow? bag = null;
        AnimalController animal = null!;
        var farm = new FieldFixture(
            scene =>
            {
                if (withBag)
                {
                    bag = scene.CreateObject("ItemWindow").Add(new ItemWindow());
                }

                animal = FieldRigAnimals.Animal(scene, null, Vector2.Zero, kind, 3);
            },
            store);
        farm.Hero.m_nifeLV = 10;

        farm.Hit(animal.Owner, FieldTags.AnimalHit);

        Assert.Equal(after, farm.Store.GetInt(key));
        // Without a bag both sides are null, so that row only checks that the missing window does
        // no harm.
        Assert.Equal(bagAfter, bag?.m_meatNum);
        // The time of taking is saved per kind and per animal number, here the 3 given when it was
        // placed.
        Assert.Equal(SaveTimestamp.Format(FieldFixture.Start), SaveKeys.AnimalTimer((int)kind, 3).Read(farm.Store));
        Assert.Equal([FieldRigArt.AnimalYield(kind)], farm.Pickups);
    }

    [Fact]
    public void Animal_left_unset_by_the_scene_is_a_cow()
    {
        Assert.Equal(ANIMAL_TYPE.COW, new AnimalController().m_AnimalType);
    }
}
