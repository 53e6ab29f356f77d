using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Animation;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>
/// A monster sprite that carries the acting driver: an animator with every acting's state, drawn
/// from the test kind's clips, the dances, sitting and sleeping looping and every other state a
/// one-shot that ends on <see cref="MonsterCharacterAnimation.PlayAnimationComplete"/>.
/// </summary>
public sealed class ActingSprite
{
    private static readonly HashSet<string> Looping = new(StringComparer.Ordinal)
    {
        MonsterStates.Idle, MonsterStates.Walk, MonsterStates.Dance1, MonsterStates.Dance2, MonsterStates.Dance3,
        MonsterStates.Sit, MonsterStates.Sleep,
    };

    public ActingSprite()
    {
        MonsterRigKind kind = MonsterRigKinds.Parse("test", MonsterFixture.Table).All[0];
        var controller = new AnimatorController { DefaultState = MonsterStates.Idle };
        foreach (string state in MonsterActingStates.Names)
        {
            IReadOnlyList<string> frames = MonsterRigClips.FramesOf(kind, state);
            controller.AddState(state, Looping.Contains(state)
                ? new AnimationClip(state, frames, 8f, loop: true)
                : new AnimationClip(state, frames, 8f, loop: false, [new AnimationEvent(frames.Count - 1, nameof(MonsterCharacterAnimation.PlayAnimationComplete))]));
        }

        Game.Build(scene =>
        {
            var sprite = scene.CreateObject("Sprite");
            Animator = sprite.Add(new Animator { Controller = controller });
            Driver = sprite.Add<MonsterAnimation>();
        });
    }

    public TestGame Game { get; } = new();
    public Animator Animator { get; private set; } = null!;
    public MonsterAnimation Driver { get; private set; } = null!;
}
