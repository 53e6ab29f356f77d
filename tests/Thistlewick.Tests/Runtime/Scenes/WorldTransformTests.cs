/*
 * Compares the world position and scale that scene objects report with a plain recursive
 * calculation over their local values. The seeded test builds 25 objects in random trees, applies
 * 2000 random changes and probes one object after each, then checks the position of them all at
 * the end. The second test follows one parent and child through literal figures. The Fresh helpers
 * read only Parent, LocalPosition and LocalScale, so they do not lean on the values under test.
 */
using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Scenes;

/// <summary>
/// Objects keep their world position and scale between reads; whatever happens to them or to
/// anything above them, what they give must be, to the bit, what working it out afresh from
/// the local figures up the chain gives.
/// </summary>
public sealed class WorldTransformTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(1234)]
    public void World_position_and_scale_always_equal_a_fresh_walk_up_the_parents(int seed)
    {
        var game = new TestGame();
        var chance = new SeededRandom(seed);
        var objects = new List<SceneObject>();
        game.Build(scene =>
        {
            for (int i = 0; i < 25; i++)
            {
                // A parent is picked only from objects already made, so the starting trees cannot
                // contain a loop; the first object is a root because the list is still empty.
                SceneObject? parent = objects.Count > 0 && chance.Below(4) != 0 ? objects[chance.Below(objects.Count)] : null;
                objects.Add(scene.CreateObject($"O{i}", parent, new Vector2(chance.Range(-5, 5), chance.Range(-5, 5))));
            }
        });

        for (int change = 0; change < 2000; change++)
        {
            SceneObject target = objects[chance.Below(objects.Count)];
            switch (chance.Below(6))
            {
                case 0:
                    target.Position = new Vector2(chance.Range(-9, 9), chance.Range(-9, 9));
                    break;
                case 1:
                    target.LocalPosition += new Vector2(chance.Range(-1, 1), chance.Range(-1, 1));
                    break;
                case 2:
                    // X may turn negative, which mirrors everything below the target, while Y
                    // stays positive.
                    target.LocalScale = new Vector3(chance.Range(-2, 2), chance.Range(0.25f, 2), 1);
                    break;
                case 3:
                    SceneObject parent = objects[chance.Below(objects.Count)];
                    // An object put under itself or under one of its own descendants would close a
                    // loop, and the Fresh helpers would then never reach a root.
                    if (parent != target && !parent.IsBelow(target))
                    {
                        target.SetParent(parent, keepWorldPosition: chance.Below(2) == 0);
                    }

                    break;
                case 4:
                    target.SetParent(null, keepWorldPosition: chance.Below(2) == 0);
                    break;
                default:
                    // Reads in between, so some figures are kept while others change above them.
                    _ = objects[chance.Below(objects.Count)].Position;
                    break;
            }

            SceneObject probe = objects[chance.Below(objects.Count)];
            // Compared without a tolerance, so the helpers' order of multiplying and adding
            // matters: a rearranged formula could round differently.
            Assert.Equal(FreshPosition(probe), probe.Position);
            Assert.Equal(FreshScale(probe), probe.WorldScale);
        }

        Assert.All(objects, o => Assert.Equal(FreshPosition(o), o.Position));
    }

    [Fact]
    public void A_child_follows_its_top_level_parent_each_time_it_moves_even_between_reads_of_its_own()
    {
        var game = new TestGame();
        SceneObject root = null!, child = null!;
        game.Build(scene =>
        {
            root = scene.CreateObject("Root", null, new Vector2(1, 1));
            child = scene.CreateObject("Child", root);
            child.LocalPosition = new Vector2(2, 0);
        });

        Assert.Equal(new Vector2(3, 1), child.Position);
        root.Position = new Vector2(10, 0);
        // A second move with no read of the child in between: the child must still follow when its
        // last read is two moves old. 20 + 2 gives 22.
        root.Position = new Vector2(20, 0);
        Assert.Equal(new Vector2(22, 0), child.Position);
        root.LocalScale = new Vector3(-1, 1, 1);
        // The parent's mirrored X turns the child's offset of 2 into -2, so 20 - 2 gives 18.
        Assert.Equal(new Vector2(18, 0), child.Position);
        Assert.Equal(new Vector3(-1, 1, 1), child.WorldScale);
    }

    /// <summary>
    /// The local offset is stretched by the parent's world scale, not the object's own, then added
    /// to the parent's world position. A root's local position is its world position.
    /// </summary>
    private static Vector2 FreshPosition(SceneObject obj) =>
        obj.Parent is null ? obj.LocalPosition : FreshPosition(obj.Parent) + (obj.LocalPosition * Flat(FreshScale(obj.Parent)));

    private static Vector3 FreshScale(SceneObject obj) =>
        obj.Parent is null ? obj.LocalScale : FreshScale(obj.Parent) * obj.LocalScale;

    private static Vector2 Flat(Vector3 scale) => new(scale.X, scale.Y);
}
