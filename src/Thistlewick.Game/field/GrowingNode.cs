using System.Numerics;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Field;

/// <summary>
/// The life every tree, rock, plant and animal shares: growing (translucent, no bar, small) or
/// full (opaque, bar at full hit points, breathing), regrowth ticks, the cut-down after a
/// harvest, and the outline while the hero's ready sensor is near.
/// </summary>
public sealed class GrowingNode
{
    private readonly Component _owner;
    private readonly IGrowingNodeLook _look;
    private readonly string _readyTag;

    public GrowingNode(Component owner, IGrowingNodeLook look, RegrowthClock clock, SceneObject scaledPart, NodeHitPoints? hitPoints, OutlineHighlighter? outline, string readyTag)
    {
        _owner = owner;
        _look = look;
        Clock = clock;
        ScaledPart = scaledPart;
        HitPoints = hitPoints;
        Outline = outline;
        _readyTag = readyTag;
    }

    public RegrowthClock Clock { get; }
    public SceneObject ScaledPart { get; }
    public NodeHitPoints? HitPoints { get; }
    public OutlineHighlighter? Outline { get; }

    /// <summary>The breathing pulse of the current full period; paused by a harvest.</summary>
    public Tween? Pulse { get; private set; }

    public bool IsFull => Clock.IsFull;

    /// <summary>Creation: growing or full from the seconds since the last harvest; hit points start full either way.</summary>
    public void Begin(long elapsedSeconds)
    {
        Outline?.Off();
        if (Clock.StartFrom(elapsedSeconds))
        {
            BecomeFull();
        }
        else
        {
            HitPoints?.ShowBar(false);
            SetScale(Clock.Fraction);
            _look.AlphaClear();
        }

        HitPoints?.Refill();
    }

    public void Step(float dt)
    {
        RegrowthTick tick = Clock.Advance(dt);
        if (tick == RegrowthTick.None)
        {
            return;
        }

        SetScale(Clock.Fraction);
        if (tick == RegrowthTick.BecameFull)
        {
            BecomeFull();
        }
    }

    /// <summary>The node shrinks to nothing and starts growing again; the caller turns it translucent.</summary>
    public void CutDown()
    {
        Pulse?.Pause();
        Clock.Harvest();
        SetScale(0f);
    }

    /// <summary>After a harvest: no bar, no outline.</summary>
    public void HideAfterHarvest()
    {
        HitPoints?.ShowBar(false);
        Outline?.Off();
    }

    public void OnContactBegin(Collider other)
    {
        if (other.Tag == _readyTag)
        {
            Outline?.On();
        }
    }

    public void OnContactStay(Collider other)
    {
        if (IsFull && other.Tag == _readyTag)
        {
            Outline?.On();
        }
    }

    /// <summary>Leaving the ready sensor always puts the outline out, growing or not.</summary>
    public void OnContactEnd(Collider other)
    {
        if (other.Tag == _readyTag)
        {
            Outline?.Off();
        }
    }

    private void BecomeFull()
    {
        HitPoints?.ShowBar(true);
        HitPoints?.Refill();
        SetScale(1f);
        Pulse?.Kill();
        Pulse = BreathingPulse.Start(ScaledPart, _owner);
        _look.AlphaWhite();
    }

    private void SetScale(float fraction) => ScaledPart.LocalScale = new Vector3(fraction);
}
