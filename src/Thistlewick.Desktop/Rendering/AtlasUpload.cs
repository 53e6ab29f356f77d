using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Desktop.Rendering;

/// <summary>The atlas and the pixels of the texture made from it (sprites and silhouettes),
/// ready before the graphics device exists so only the upload is left for it.</summary>
public sealed record AtlasUpload(AtlasImage Image, byte[] TexturePixels)
{
    public static AtlasUpload Bake(AtlasImage image) => new(image, SilhouetteAtlas.Bake(image));
}
