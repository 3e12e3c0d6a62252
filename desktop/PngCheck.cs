using StbImageSharp;

namespace PictureHunt.Desktop;

/// <summary>Tells a real picture from a blank one: a drawn frame holds many colours, an empty window one or two.</summary>
public static class PngCheck
{
    public const int MinimumColours = 16;

    /// <summary>Prints the picture's size and colour count; 0 when it looks drawn, 1 when blank or unreadable.</summary>
    public static int Run(string path)
    {
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
            var colours = new HashSet<int>();
            for (var i = 0; i < image.Data.Length; i += 4)
                colours.Add(image.Data[i] | image.Data[i + 1] << 8 | image.Data[i + 2] << 16);
            Console.WriteLine($"{path}: {image.Width}x{image.Height}, {colours.Count} colours");
            if (colours.Count >= MinimumColours) return 0;
            Console.Error.WriteLine($"{path} looks blank: fewer than {MinimumColours} colours");
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine($"{path}: cannot read the picture: {e.Message}");
            return 1;
        }
    }
}
