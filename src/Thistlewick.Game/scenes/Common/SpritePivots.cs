using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>
/// Where to put a sprite so that its pivot (from its drawing) lands on a point: the renderer
/// draws a sprite centred on its object, so a tree whose pivot is the foot of its trunk is
/// moved up by half its height. Unknown sprites (art still being drawn) count as centred.
/// </summary>
public static class SpritePivots
{
    public const float PixelsPerUnit = 16f;

    private static readonly Lazy<Dictionary<string, SpriteDefinition>> Definitions =
        new(() => ArtBaker.LoadSprites(new AlreadyReported()).ToDictionary(s => s.Name, StringComparer.Ordinal));

    public static SpriteDefinition? Find(string sprite) => Definitions.Value.GetValueOrDefault(sprite);

    /// <summary>World offset from the pivot point to the sprite's centre (world y up).</summary>
    public static Vector2 CentreOffset(string sprite) => Find(sprite) is { } s
        ? new Vector2((s.Width * 0.5f) - s.PivotX, s.PivotY - (s.Height * 0.5f)) / PixelsPerUnit
        : Vector2.Zero;

    /// <summary>The sprite's size in sprite pixels, or one tile for an unknown sprite.</summary>
    public static Vector2 PixelSize(string sprite) =>
        Find(sprite) is { } s ? new Vector2(s.Width, s.Height) : new Vector2(PixelsPerUnit);

    /// <summary>The atlas bake reads the same files through the host's diagnostics and reports each broken one; this second read stays quiet.</summary>
    private sealed class AlreadyReported : IDiagnostics
    {
        public void Info(string message)
        {
        }

        public void Warn(string message)
        {
        }
    }
}
