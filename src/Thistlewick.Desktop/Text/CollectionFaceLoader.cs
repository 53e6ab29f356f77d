using FontStashSharp.Interfaces;

namespace Thistlewick.Desktop.Text;

/// <summary>Opens one face of a mapped font file, by its index in a .ttc collection (0 for a
/// plain .ttf/.otf), which the font system's own loader cannot do. The bytes the font system
/// hands over are ignored: the face reads the shared mapping.</summary>
internal sealed class CollectionFaceLoader(FontFileView file, int faceIndex) : IFontLoader
{
    public IFontSource Load(byte[] data) => new CollectionFaceSource(file, faceIndex);
}
