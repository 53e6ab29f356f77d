/*
 * Gives the tween tests a ready scene in which the animated object and the owner of the tweens are
 * separate, so a test can destroy either one and keep the other.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Tweens;

/// <summary>A started scene with one body (a sprite at scale 1) and a component that owns the tweens.</summary>
internal sealed class TweenFixture
{
    public TweenFixture()
    {
        // The callback fills the properties before the constructor returns, which is why they can
        // be declared with null!.
        Game.Build(scene =>
        {
            Body = scene.CreateObject("Body", position: new Vector2(2, 5));
            Sprite = Body.Add<SpriteRenderer>();
            Owner = scene.CreateObject("Effects").Add<Holder>();
        });
    }

    public TestGame Game { get; } = new();
    public SceneObject Body { get; private set; } = null!;
    public SpriteRenderer Sprite { get; private set; } = null!;
    public Holder Owner { get; private set; } = null!;

    public float ScaleX => Body.LocalScale.X;

    public void Run(double seconds) => Game.Run(seconds);

    /// <summary>
    /// Has no behaviour; it exists to be passed as an owner.
    /// </summary>
    internal sealed class Holder : Component;
}
