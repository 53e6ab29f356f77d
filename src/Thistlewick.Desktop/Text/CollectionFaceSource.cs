/*
 * Serves a font system by turning one face's font units into pixels. The constructor finds the
 * face, parses it into _font and keeps its unscaled vertical metrics; the sized methods multiply
 * by the factor from Scale. GetGlyphId yields the id that the metrics, kerning and bitmap calls
 * take. _font points into the mapped bytes, so these calls read the mapping.
 */
using FontStashSharp.Interfaces;
using StbTrueTypeSharp;

namespace Thistlewick.Desktop.Text;

/// <summary>Glyph metrics and bitmaps of one face of a font file, through the stb rasteriser.
/// The file's mapping must outlive the face.</summary>
internal sealed unsafe class CollectionFaceSource : IFontSource
{
    private readonly StbTrueType.stbtt_fontinfo _font = new();
    private readonly int _ascent;
    private readonly int _descent;
    private readonly int _lineHeight;

    public CollectionFaceSource(FontFileView file, int faceIndex)
    {
        byte* bytes = file.Start;
        // Gives -1 for a face the file lacks, so the sign is tested before stbtt_InitFont uses the
        // offset.
        int offset = StbTrueType.stbtt_GetFontOffsetForIndex(bytes, faceIndex);
        if (offset < 0 || StbTrueType.stbtt_InitFont(_font, bytes, offset) == 0)
        {
            throw new InvalidDataException($"The font file has no readable face number {faceIndex}.");
        }

        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_font, &ascent, &descent, &lineGap);
        (_ascent, _descent, _lineHeight) = (ascent, descent, ascent - descent + lineGap);
    }

    public int? GetGlyphId(int codepoint)
    {
        // Glyph 0 is the missing-glyph shape, hence null.
        int id = StbTrueType.stbtt_FindGlyphIndex(_font, codepoint);
        return id == 0 ? null : id;
    }

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        float scale = Scale(fontSize);
        ascent = (int)((_ascent * scale) + 0.5f);
        // Descent is normally negative and the cast truncates toward zero, so subtracting half
        // rounds to nearest: -5.76 becomes -6.26, then -6.
        descent = (int)((_descent * scale) - 0.5f);
        lineHeight = (int)((_lineHeight * scale) + 0.5f);
    }

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        int advanceWidth, bearing, ix0, iy0, ix1, iy1;
        StbTrueType.stbtt_GetGlyphHMetrics(_font, glyphId, &advanceWidth, &bearing);
        float scale = Scale(fontSize);
        StbTrueType.stbtt_GetGlyphBitmapBox(_font, glyphId, scale, scale, &ix0, &iy0, &ix1, &iy1);
        advance = (int)((advanceWidth * scale) + 0.5f);
        (x0, y0, x1, y1) = (ix0, iy0, ix1, iy1);
    }

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
        (int)(StbTrueType.stbtt_GetGlyphKernAdvance(_font, previousGlyphId, glyphId) * Scale(fontSize));

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        float scale = Scale(fontSize);
        // Pinned while stb writes one coverage byte per pixel, rows outStride bytes apart; the
        // buffer needs room for them from startIndex.
        fixed (byte* output = &buffer[startIndex])
        {
            StbTrueType.stbtt_MakeGlyphBitmap(_font, output, outWidth, outHeight, outStride, scale, scale, glyphId);
        }
    }

    public void Dispose()
    {
        // The mapping belongs to the font library, which closes it after its font systems.
    }

    /// <summary>
    /// Size spans ascent to descent, not the em: size 20 with ascent 800 and descent -200 gives 20
    /// / 1000 = 0.02.
    /// </summary>
    private float Scale(float fontSize) => StbTrueType.stbtt_ScaleForPixelHeight(_font, fontSize);
}
