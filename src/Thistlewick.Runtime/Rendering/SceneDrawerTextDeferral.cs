using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Runtime.Rendering;

/// <summary>
/// Holds the UI's texts back so the pictures around them go out first: the host draws pictures
/// from the atlas and letters from the glyph pages, and every switch between the two is one
/// more draw on the GPU. A picture only moves ahead of the texts it does not touch; the first
/// picture that would cover a held text sends the held texts first, so what ends up on screen
/// is what hierarchy order paints. A clip change sends them too. Kept between frames, so
/// steady drawing allocates nothing.
/// </summary>
internal sealed class SceneDrawerTextDeferral
{
    private readonly List<HeldText> _held = [];
    private IDrawSink? _sink;

    public void Begin(IDrawSink sink)
    {
        _sink = sink;
        _held.Clear();
    }

    /// <summary>A picture covering <paramref name="bounds"/> (null when its extent is not known here, which keeps the order).</summary>
    public void Sprite(in SpriteDraw draw, UiBounds? bounds)
    {
        SendHeldTextsUnder(bounds);
        _sink!.Sprite(draw);
    }

    public void Rect(in RectDraw draw)
    {
        SendHeldTextsUnder(UiBounds.FromTopLeft(draw.TopLeft, draw.Size));
        _sink!.Rect(draw);
    }

    /// <summary>A text whose letters stay within <paramref name="bounds"/>.</summary>
    public void Text(in TextDraw draw, UiBounds bounds) => _held.Add(new HeldText(draw, bounds));

    public void PushClip(UiBounds bounds)
    {
        SendHeld();
        _sink!.PushClip(bounds);
    }

    public void PopClip()
    {
        SendHeld();
        _sink!.PopClip();
    }

    /// <summary>Sends what is still held; call once the last canvas is described.</summary>
    public void End()
    {
        SendHeld();
        _sink = null;
    }

    private void SendHeldTextsUnder(UiBounds? picture)
    {
        if (_held.Count == 0)
        {
            return;
        }

        if (picture is not { } given)
        {
            SendHeld();
            return;
        }

        // A mirrored picture may come with its corners swapped.
        var area = new UiBounds(MathF.Min(given.Left, given.Right), MathF.Min(given.Top, given.Bottom), MathF.Max(given.Left, given.Right), MathF.Max(given.Top, given.Bottom));
        for (int i = 0; i < _held.Count; i++)
        {
            if (_held[i].Bounds.Overlaps(area))
            {
                SendHeld();
                return;
            }
        }
    }

    private void SendHeld()
    {
        for (int i = 0; i < _held.Count; i++)
        {
            _sink!.Text(_held[i].Draw);
        }

        _held.Clear();
    }

    private readonly record struct HeldText(TextDraw Draw, UiBounds Bounds);
}
