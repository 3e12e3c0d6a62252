namespace PictureHunt.Platform.Rendering;

/// <summary>Turns an encoded picture file into RGBA pixels; throws on data it cannot read.</summary>
public interface IImageDecoder
{
    DecodedImage Decode(byte[] encoded);
}
