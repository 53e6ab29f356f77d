/*
 * Records sprite draws in the order they arrive and ignores the other calls, so a test can read
 * what an effect or renderer drew.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Runtime.Effects;

/// <summary>Keeps the sprites drawn into it.</summary>
internal sealed class SpriteRecordingSink : IDrawSink
{
    public List<SpriteDraw> Sprites { get; } = [];

    public void BeginWorld(Vector2 cameraCentre) { }
    public void BeginUi() { }
    public void Sprite(in SpriteDraw draw) => Sprites.Add(draw);
    public void Text(in TextDraw draw) { }
    public void Rect(in RectDraw draw) { }
}
