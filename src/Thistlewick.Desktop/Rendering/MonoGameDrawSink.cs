using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Thistlewick.Desktop.Text;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Services;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Thistlewick.Desktop.Rendering;

/// <summary>
/// Draws the runtime's frame descriptions in one sprite batch: the world and then the UI
/// (sprites, outlines, rectangles and text alike, all from one texture), so a frame costs that
/// batch plus the one that scales the canvas into the window. A clip (a scroll view's viewport)
/// ends the batch and starts one cut by a scissor rectangle, so only a frame that shows a
/// scroll view pays for it.
/// </summary>
public sealed class MonoGameDrawSink : IDrawSink, IDisposable
{
    private readonly SpriteBatch _batch;
    private readonly Texture2D _atlas;
    private readonly Texture2D _white;
    private readonly Texture2D _rectTexture;
    private readonly Rectangle _rectSource;
    private readonly IReadOnlyDictionary<string, AtlasRegion> _regions;
    private readonly int _silhouetteOffset;
    private readonly FontLibrary? _fonts;
    private readonly IDiagnostics _diagnostics;
    private readonly HashSet<string> _missingSprites = [];
    private readonly TextLayoutCache _layouts = new();

    /// <summary>The atlas's plain white sprite that rectangles are drawn with.</summary>
    public const string WhiteSprite = "white";

    // Room for the glyphs of a screen below the sprites: at least nearly a 512 px font page.
    private const int GlyphAreaWidth = 1024;
    private const int GlyphAreaHeight = 240;

    private static readonly RasterizerState Unclipped = RasterizerState.CullNone;
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private static readonly XVector2[] OutlineSteps = [XVector2.UnitX, -XVector2.UnitX, XVector2.UnitY, -XVector2.UnitY];

    // Room for nested scroll views without the list growing during a frame.
    private readonly List<Rectangle> _clips = new(8);
    private bool _open;
    private bool _openClipped;
    private bool _world;
    private NVector2 _camera;

    public MonoGameDrawSink(GraphicsDevice device, AtlasUpload upload, FontLibrary? fonts, IDiagnostics diagnostics)
    {
        AtlasImage atlas = upload.Image;
        _batch = new SpriteBatch(device);
        // Sprites, their silhouettes and the glyphs of the usual font share one texture, so a
        // layer of pictures and texts is one draw call however they interleave.
        var spriteArea = new Rectangle(0, 0, Math.Max(1, atlas.Width * 2), Math.Max(1, atlas.Height));
        _atlas = new Texture2D(device, PowerOfTwo(Math.Max(spriteArea.Width, GlyphAreaWidth)), PowerOfTwo(spriteArea.Height + GlyphAreaHeight));
        if (atlas.Width > 0 && atlas.Height > 0)
        {
            _atlas.SetData(0, spriteArea, upload.TexturePixels, 0, upload.TexturePixels.Length);
        }

        _white = new Texture2D(device, 1, 1);
        _white.SetData([XColor.White]);
        _regions = atlas.Regions;
        // Rectangles from the atlas's own white pixel keep a frame on one texture; the separate
        // white texture is for an atlas without one.
        (_rectTexture, _rectSource) = _regions.TryGetValue(WhiteSprite, out AtlasRegion white) && white.Width > 0 && white.Height > 0
            ? (_atlas, new Rectangle(white.X, white.Y, 1, 1))
            : (_white, new Rectangle(0, 0, 1, 1));
        _silhouetteOffset = atlas.Width;
        _fonts = fonts?.ForDrawing(_atlas, spriteArea, diagnostics);
        _diagnostics = diagnostics;
    }

    /// <summary>Begin/End pairs since <see cref="BeginFrame"/>; the --stats line reports it.</summary>
    public int BatchesThisFrame { get; private set; }

    public void BeginFrame()
    {
        BatchesThisFrame = 0;
        _clips.Clear();
    }

    public void BeginWorld(NVector2 cameraCentre)
    {
        _camera = cameraCentre;
        _world = true;
        Open();
    }

    public void BeginUi()
    {
        _world = false;
        // The UI goes on in the world's batch: same texture and states, and the sink places
        // every quad itself, so only a clip needs a batch of its own.
        if (!_open || _openClipped || _clips.Count > 0)
        {
            Open();
        }
    }

    /// <summary>Closes the open layer; call once after the scene has been described.</summary>
    public void EndFrame()
    {
        CloseBatch();
        _layouts.EndFrame();
    }

    public void Sprite(in SpriteDraw draw)
    {
        if (!_regions.TryGetValue(draw.Sprite, out AtlasRegion region))
        {
            if (_missingSprites.Add(draw.Sprite))
            {
                _diagnostics.Warn($"The sprite '{draw.Sprite}' is not in the atlas and is not drawn.");
            }

            return;
        }

        EnsureOpen();
        float unit = _world ? CanvasGeometry.PixelsPerUnit : 1f;
        NVector2 centre = _world ? CanvasGeometry.WorldToCanvas(draw.Centre, _camera) : draw.Centre;
        NVector2 size = draw.Size is { } given
            ? given * unit
            : new NVector2(region.Width * MathF.Abs(draw.Scale.X), region.Height * MathF.Abs(draw.Scale.Y)) * CanvasGeometry.PixelsPerSpritePixel;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        if (draw.Slice > 0 && !_world && draw.Size is not null)
        {
            NineSlice.Draw(_batch, _atlas, new Rectangle(region.X, region.Y, region.Width, region.Height), centre - (size / 2), size, draw.Slice, ToColor(draw.Tint));
            return;
        }

        var scale = new XVector2(size.X / region.Width, size.Y / region.Height);
        var origin = new XVector2(region.Width / 2f, region.Height / 2f);
        SpriteEffects flip = (draw.Scale.X < 0 ? SpriteEffects.FlipHorizontally : 0) | (draw.Scale.Y < 0 ? SpriteEffects.FlipVertically : 0);
        var position = new XVector2(centre.X, centre.Y);
        if (draw.Outline is { } outline && outline.A > 0)
        {
            var silhouette = new Rectangle(region.X + _silhouetteOffset, region.Y, region.Width, region.Height);
            NVector2 reach = CanvasGeometry.OutlineStep(new NVector2(scale.X, scale.Y));
            foreach (XVector2 step in OutlineSteps)
            {
                _batch.Draw(_atlas, position + (step * new XVector2(reach.X, reach.Y)), silhouette, ToColor(outline), 0f, origin, scale, flip, 0f);
            }
        }

        _batch.Draw(_atlas, position, new Rectangle(region.X, region.Y, region.Width, region.Height), ToColor(draw.Tint), 0f, origin, scale, flip, 0f);
    }

    public void Rect(in RectDraw draw)
    {
        EnsureOpen();
        _batch.Draw(_rectTexture, new XVector2(draw.TopLeft.X, draw.TopLeft.Y), _rectSource, ToColor(draw.Colour), 0f, XVector2.Zero, new XVector2(draw.Size.X, draw.Size.Y), SpriteEffects.None, 0f);
    }

    public void Text(in TextDraw draw)
    {
        FontSystem? system = _fonts?.For(draw.Language);
        if (system is null || draw.FontSize <= 0 || !float.IsFinite(draw.FontSize) || draw.Alpha <= 0)
        {
            return;
        }

        EnsureOpen();
        DynamicSpriteFont font = system.GetFont(draw.FontSize);
        TextLayout layout = _layouts.For(draw.Runs, font, draw.Wrap ? draw.BoxSize.X : 0);
        IReadOnlyList<WrappedLine> lines = layout.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            WrappedLine line = lines[i];
            NVector2 origin = TextPlacement.LineOrigin(draw, line, i, lines.Count, font.LineHeight);
            var at = new XVector2(origin.X, origin.Y);
            float[] widths = layout.PieceWidths[i];
            for (int p = 0; p < line.Pieces.Count; p++)
            {
                Rgba colour = draw.Runs[line.PieceRuns[p]].Colour;
                font.DrawText(_batch, line.Pieces[p].Text, at, ToColor(colour with { A = colour.A * draw.Alpha }));
                at.X += widths[p];
            }
        }
    }

    public void PushClip(UiBounds bounds)
    {
        Viewport target = _batch.GraphicsDevice.Viewport;
        Rectangle area = ScissorArea.For(bounds, target.Width, target.Height);
        _clips.Add(_clips.Count == 0 ? area : Rectangle.Intersect(_clips[^1], area));
        Close();
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
        {
            return;
        }

        _clips.RemoveAt(_clips.Count - 1);
        Close();
    }

    public void Dispose()
    {
        _fonts?.Dispose();
        _batch.Dispose();
        _atlas.Dispose();
        _white.Dispose();
    }

    private void EnsureOpen()
    {
        if (!_open)
        {
            Open();
        }
    }

    /// <summary>Flushes what was drawn under the old clip; the next draw opens a batch under the new one.</summary>
    private void Close() => CloseBatch();

    private void CloseBatch()
    {
        if (_open)
        {
            _batch.End();
            _open = false;
        }
    }

    private void Open()
    {
        CloseBatch();
        bool clipped = !_world && _clips.Count > 0;
        if (clipped)
        {
            _batch.GraphicsDevice.ScissorRectangle = _clips[^1];
        }

        _batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.PointClamp, DepthStencilState.None, clipped ? Clipped : Unclipped);
        _open = true;
        _openClipped = clipped;
        BatchesThisFrame++;
    }

    // Texel edges of a power-of-two texture fall on exact coordinates, so a stretched sprite
    // keeps every edge pixel under point sampling.
    private static int PowerOfTwo(int size) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)size);

    private static XColor ToColor(Rgba c) => new(new Vector4(c.R, c.G, c.B, c.A));
}
