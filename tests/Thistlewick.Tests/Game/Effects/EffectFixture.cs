using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Effects;

/// <summary>A started scene with one object at (2, 5), dressed by the test, carrying the effect under test.</summary>
internal sealed class EffectFixture<TEffect>
    where TEffect : Component, new()
{
    public EffectFixture(Action<SceneObject>? dress = null, Action<TEffect, SceneObject>? configure = null, Action<TestGame>? prepare = null)
    {
        prepare?.Invoke(Game);
        Game.Build(scene =>
        {
            Target = scene.CreateObject("Target", position: new Vector2(2, 5));
            dress?.Invoke(Target);
            var effect = new TEffect();
            configure?.Invoke(effect, Target);
            Effect = Target.Add(effect);
        });
    }

    public TestGame Game { get; } = new();
    public SceneObject Target { get; private set; } = null!;
    public TEffect Effect { get; private set; } = null!;

    public void Run(double seconds) => Game.Run(seconds);

    /// <summary>Runs on to an absolute time since the scene started.</summary>
    public void RunTo(double seconds) => Game.Step((int)Math.Round(seconds / Scene.FixedStep) - (int)Game.Scene.StepCount);
}
