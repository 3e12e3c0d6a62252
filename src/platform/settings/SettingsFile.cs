/*
 * Converts typed settings to and from JSON on disk. Load passes the file's bytes to Parse, and
 * Save streams the dictionary through Write. Parse and Write must agree on one shape: a root
 * object with a "format" number and a "values" object, whose entries each hold a "type" and a
 * "value". No values are cached here, so each Load reads the disk again and each Save writes the
 * whole dictionary it is given.
 */
using System.Globalization;
using System.Text.Json;

namespace PictureHunt.Platform.Settings;

/// <summary>
/// The store as one JSON file. A save writes a temporary file, flushes it to disk and renames it over the old one,
/// so an interrupted save leaves either the old or the new file. A file that cannot be read is renamed aside and
/// logged, and the store starts empty; it is never silently overwritten.
/// </summary>
public sealed class SettingsFile(string path, Log log) : ISettingsFile
{
    /// <summary>
    /// Write stamps this number and Parse demands it, so raising it makes Load set aside files
    /// saved with the earlier number unless Parse also learns to read them.
    /// </summary>
    private const int Format = 1;

    public string Path { get; } = path;

    public IReadOnlyDictionary<string, StoredValue> Load()
    {
        // A first launch has no file yet, which is normal and so is not logged.
        if (!File.Exists(Path)) return new Dictionary<string, StoredValue>();
        try
        {
            // Parse reports bad content by throwing: a missing property, a wrong JSON kind, or a
            // number out of range. One bad entry therefore rejects the whole file.
            return Parse(File.ReadAllBytes(Path));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            // The time, down to milliseconds, keeps copies from separate failures apart. If the
            // name is taken, the move throws IOException, which is caught below.
            var aside = $"{Path}.corrupt-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
            try
            {
                File.Move(Path, aside);
                log.Write($"Stored settings in {Path} could not be read ({e.Message}); kept as {aside}, starting fresh.");
            }
            catch (Exception io) when (io is IOException or UnauthorizedAccessException)
            {
                log.Write($"Stored settings in {Path} could not be read ({e.Message}) nor set aside ({io.Message}); starting fresh.");
            }
            return new Dictionary<string, StoredValue>();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Stored settings in {Path} could not be opened ({e.Message}); starting fresh.");
            return new Dictionary<string, StoredValue>();
        }
    }

    public void Save(IReadOnlyDictionary<string, StoredValue> values)
    {
        // Sits beside the target, so the final rename stays within one directory.
        var temp = Path + ".tmp";
        try
        {
            // GetFullPath gives a bare file name a directory to create. The System.IO prefix is
            // needed because Path here is this class's string property.
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            // The block closes the stream before the rename, since Windows would refuse to move a
            // file still open without sharing. FileMode.Create empties any leftover from an
            // interrupted save.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception e)
        {
            // Whatever went wrong (disk, permissions, a value JSON cannot hold), the old file stays and the game goes on.
            log.Write($"Saving stored settings to {Path} failed: {e.Message}");
            try
            {
                // Deleting a file that does not exist does not throw, so this also suits a failure
                // before the temporary file was created.
                File.Delete(temp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                log.Write($"Leftover {temp} could not be removed: {cleanup.Message}");
            }
        }
    }

    internal static Dictionary<string, StoredValue> Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        if (root.GetProperty("format").GetInt32() != Format) throw new FormatException("unknown format");
        var result = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        foreach (var p in root.GetProperty("values").EnumerateObject())
        {
            var type = p.Value.GetProperty("type").GetString();
            var v = p.Value.GetProperty("value");
            // The indexer lets the last of duplicate keys win. An "int" of 3000000000 makes
            // GetInt32 throw FormatException, while a "float" stored as the text "NaN" goes
            // through float.Parse.
            result[p.Name] = type switch
            {
                "int" => StoredValue.Of(v.GetInt32()),
                "float" => StoredValue.Of(v.ValueKind == JsonValueKind.String
                    ? float.Parse(v.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
                    : v.GetSingle()),
                "string" => StoredValue.Of(v.GetString() ?? throw new FormatException($"'{p.Name}' has no text")),
                _ => throw new FormatException($"'{p.Name}' has unknown type '{type}'"),
            };
        }
        return result;
    }

    private static void Write(Stream stream, IReadOnlyDictionary<string, StoredValue> values)
    {
        // Disposing the writer pushes its buffer into the stream but leaves the stream open, so
        // Save can then flush everything to disk.
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteNumber("format", Format);
        w.WriteStartObject("values");
        // Ordinal sorting makes equal settings give identical files, whatever order the keys were
        // added in.
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            w.WriteStartObject(key);
            switch (value.Kind)
            {
                case StoredKind.Int:
                    w.WriteString("type", "int");
                    w.WriteNumber("value", value.Int);
                    break;
                case StoredKind.Float:
                    w.WriteString("type", "float");
                    // JSON numbers cannot be NaN or infinite: those go as their invariant text.
                    if (float.IsFinite(value.Float)) w.WriteNumber("value", value.Float);
                    else w.WriteString("value", value.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    w.WriteString("type", "string");
                    w.WriteString("value", value.String);
                    break;
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
