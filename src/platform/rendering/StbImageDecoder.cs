using StbImageSharp;

namespace PictureHunt.Platform.Rendering;

/// <summary>PNG, JPEG, BMP, TGA decoding in managed code, so pictures load without a display.</summary>
public sealed class StbImageDecoder : IImageDecoder
{
    public DecodedImage Decode(byte[] encoded)
    {
        var image = ImageResult.FromMemory(encoded, ColorComponents.RedGreenBlueAlpha);
        return new DecodedImage(image.Width, image.Height, image.Data);
    }
}
