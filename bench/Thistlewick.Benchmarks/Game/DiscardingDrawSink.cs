using System.Numerics;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Benchmarks.Game;

/// <summary>Takes a frame's draws and keeps nothing, so only the describing is measured.</summary>
public sealed class DiscardingDrawSink : IDrawSink
{
    public int Draws { get; private set; }

    public void BeginWorld(Vector2 cameraCentre) => Draws = 0;
    public void BeginUi() { }
    public void Sprite(in SpriteDraw draw) => Draws++;
    public void Text(in TextDraw draw) => Draws++;
    public void Rect(in RectDraw draw) => Draws++;
}
