using System.Numerics;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Runtime.Tweens;

/// <summary>The blends the tweens use, as cached delegates so starting a tween allocates none.</summary>
internal static class Lerp
{
    public static readonly Func<float, float, float, float> Float = static (a, b, t) => a + ((b - a) * t);
    public static readonly Func<Vector2, Vector2, float, Vector2> Vector2 = static (a, b, t) => System.Numerics.Vector2.Lerp(a, b, t);
    public static readonly Func<Vector3, Vector3, float, Vector3> Vector3 = static (a, b, t) => System.Numerics.Vector3.Lerp(a, b, t);
    public static readonly Func<Rgba, Rgba, float, Rgba> Color = static (a, b, t) => Rgba.Lerp(a, b, t);
}
