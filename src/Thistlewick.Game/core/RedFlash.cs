using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Core;

/// <summary>An animal or monster hit that does not kill: its sprite turns red and back to white
/// (not with fewer flashes, where the hit sound tells it alone).</summary>
public static class RedFlash
{
    public const float Seconds = 0.2f;

    public static void Play(SpriteRenderer? sprite, Component owner)
    {
        if (sprite is null || owner.Services.Options.FewerFlashes)
        {
            return;
        }

        Tweening.ColorTo(sprite, Rgba.Red, Seconds, owner);
        Tweening.ColorTo(sprite, Rgba.White, Seconds, owner).SetDelay(Seconds);
    }
}
