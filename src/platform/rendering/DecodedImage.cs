namespace PictureHunt.Platform.Rendering;

/// <summary>Pixels of a decoded picture: RGBA with straight alpha, top row first.</summary>
public sealed record DecodedImage(int Width, int Height, byte[] Pixels);
