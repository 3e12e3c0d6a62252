using System.Collections.Concurrent;
using System.Text.Json;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>Nine-slice borders of the UI art, read once per assets folder from ui/slices.json; art without an entry stretches whole.</summary>
public static class UiSlices
{
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, SliceBorder>> ByRoot = new(StringComparer.Ordinal);

    public static SliceBorder Of(string assetsRoot, string file) =>
        ByRoot.GetOrAdd(Path.GetFullPath(assetsRoot), Read).TryGetValue(file, out var border) ? border : default;

    private static IReadOnlyDictionary<string, SliceBorder> Read(string root)
    {
        var result = new Dictionary<string, SliceBorder>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "ui", "slices.json")));
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                float Side(string name) => p.Value.TryGetProperty(name, out var v) && v.TryGetSingle(out var f) ? f : 0f;
                result[p.Name] = new SliceBorder(Side("left"), Side("bottom"), Side("right"), Side("top"));
            }
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or InvalidOperationException)
        {
            // Without borders the panels still draw, only stretched.
        }
        return result;
    }
}
