/*
 * Sets up one animated object in a TestGame scene, so that tests can step it and read its sprite,
 * state and event calls. Building the scene runs the delegate, which fills the three properties
 * before the constructor returns. The listener shares the animator's object, and its method names
 * have to equal the event names in the clips.
 */
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.Animation;

/// <summary>An object with a sprite, an animator and a listener that records the events it gets.</summary>
internal sealed class AnimatorFixture
{
    public AnimatorFixture(AnimatorController controller)
    {
        Game.Build(scene =>
        {
            SceneObject obj = scene.CreateObject("Hero");
            Sprite = obj.Add<SpriteRenderer>();
            Listener = obj.Add<EventListener>();
            Animator = obj.Add(new Animator { Controller = controller });
        });
    }

    public TestGame Game { get; } = new();
    public SpriteRenderer Sprite { get; private set; } = null!;
    public EventListener Listener { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;

    /// <summary>Frames "name0".."nameN-1" at 10 fps: each frame lasts five steps.</summary>
    public static AnimationClip Clip(string name, int frames, bool loop, params AnimationEvent[] events) =>
        new(name, [.. Enumerable.Range(0, frames).Select(i => name + i)], 10f, loop, events);
}

internal sealed class EventListener : Component
{
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Lets a test act in the middle of an event, for example by playing another state.
    /// </summary>
    public Action? OnHit { get; set; }

    public void ANM_Hit()
    {
        // Recorded before the callback runs, so the list keeps the order in which events arrived.
        Calls.Add("hit");
        OnHit?.Invoke();
    }

    public void ANM_End() => Calls.Add("end");
}
