using FontStashSharp.Interfaces;

namespace Thistlewick.Desktop.Text;

/// <summary>Opens one face of a font file, by its index in a .ttc collection (0 for a plain
/// .ttf/.otf), which the font system's own loader cannot do.</summary>
public sealed class CollectionFaceLoader(int faceIndex) : IFontLoader
{
    public IFontSource Load(byte[] data) => new CollectionFaceSource(data, faceIndex);
}
