/*
 * Serialises one level to indented JSON, converting each placement from board pixels to world
 * units through Geometry and rounding the numbers.
 */
using System.Text;
using System.Text.Json;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>Writes a level's JSON: title, board picture and every item in board-local world units.</summary>
public static class LevelFile
{
    /// <summary>
    /// Used with the constant below to rescale sprites: a PixelScale of 0.75 is written as 0.75 *
    /// 256 / 192 = 1, so both constants must match the values written to the file.
    /// </summary>
    private const int BoardPixelsPerUnit = 192;
    private const int ItemPixelsPerUnit = 256;

    public static void Write(string path, string title, string board, IReadOnlyList<Placement> items)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream; ToArray
        // below would otherwise miss the end of the text.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("title", title);
            json.WriteString("board", board);
            json.WriteNumber("boardPixelsPerUnit", BoardPixelsPerUnit);
            json.WriteNumber("itemPixelsPerUnit", ItemPixelsPerUnit);
            json.WriteStartArray("items");
            foreach (var item in items)
            {
                json.WriteStartObject();
                json.WriteString("name", item.ItemName);
                json.WriteString("sprite", $"items/{item.ItemName}.png");
                json.WriteNumber("x", Math.Round(Geometry.WorldX(item.X), 3));
                json.WriteNumber("y", Math.Round(Geometry.WorldY(item.Y), 3));
                // Board pixels per sprite pixel, back to the sprite's own scale (1 = 256 px per unit).
                json.WriteNumber("scale", Math.Round(item.PixelScale * ItemPixelsPerUnit / BoardPixelsPerUnit, 4));
                json.WriteNumber("rotation", Math.Round(item.Rotation, 1));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        // The target is touched only here, so a failure while building the JSON leaves an existing
        // file as it was.
        File.WriteAllText(path, Encoding.UTF8.GetString(stream.ToArray()) + "\n");
    }
}
