namespace Thistlewick.Runtime.Tweens;

/// <summary>A tween whose end value can be given anew when it is restarted.</summary>
internal interface IRetargetable<in TValue>
{
    void SetEnd(TValue to);
}
