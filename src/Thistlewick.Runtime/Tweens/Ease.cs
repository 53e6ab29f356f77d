namespace Thistlewick.Runtime.Tweens;

/// <summary>How a tween's progress maps onto its value. Everything in the game uses the default.</summary>
public enum Ease
{
    /// <summary>Starts fast and settles gently: the default of every tween.</summary>
    OutQuad,
    Linear,
}

internal static class EaseCurve
{
    /// <summary>The eased fraction for a linear fraction t in 0..1.</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        _ => t * (2f - t),
    };
}
