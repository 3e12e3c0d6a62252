/*
 * Checks that PngCheck.Run returns 0 for a picture with enough distinct colours and 1 for a nearly
 * blank, missing or unreadable one. Pictures are written with a chosen number of colours into a
 * temporary folder that is deleted afterwards.
 */
namespace PictureHunt.Desktop.Tests;

public sealed class PngCheckTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ph-png-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Picture(string name, int colours)
    {
        var path = Path.Combine(folder, name);
        // A 16×16 picture whose first pixels take the given number of colours, the rest repeating the last one.
        PngFile.Write(path, 16, 16, (x, y) =>
        {
            // Numbers the pixels row by row and stops at the last colour. With 3 colours, pixels
            // 0, 1 and 2 take n = 0, 1 and 2, and the other 253 stay at 2.
            var n = Math.Min(y * 16 + x, colours - 1);
            return ((byte)n, (byte)(255 - n), 40);
        });
        return path;
    }

    [Fact]
    public void APictureWithEnoughColoursPasses() => Assert.Equal(0, PngCheck.Run(Picture("drawn.png", PngCheck.MinimumColours)));

    /// <summary>
    /// Together with the passing test at MinimumColours, the case one below it fixes the exact
    /// threshold.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(PngCheck.MinimumColours - 1)]
    public void APictureWithFewColoursIsBlank(int colours) => Assert.Equal(1, PngCheck.Run(Picture("blank.png", colours)));

    [Fact]
    public void AMissingFileFailsWithoutThrowing() => Assert.Equal(1, PngCheck.Run(Path.Combine(folder, "none.png")));

    /// <summary>
    /// An empty file, nine arbitrary bytes, and a file that begins as a PNG does but stops after
    /// twelve bytes.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 })]
    public void AFileThatIsNoPictureFailsWithoutThrowing(byte[] content)
    {
        var path = Path.Combine(folder, "broken.png");
        File.WriteAllBytes(path, content);
        Assert.Equal(1, PngCheck.Run(path));
    }
}
