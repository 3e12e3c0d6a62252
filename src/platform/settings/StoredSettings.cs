namespace PictureHunt.Platform.Settings;

/// <summary>
/// The device's persistent key-value store: each key holds an int, a float or a string. Absent keys read as the
/// caller's default. Writes stay in memory until <see cref="Save"/>.
/// </summary>
public sealed class StoredSettings
{
    private readonly Dictionary<string, StoredValue> values;
    private readonly ISettingsFile? file;

    /// <summary>A store with no file behind it (tests, bots).</summary>
    public StoredSettings()
    {
        values = new(StringComparer.Ordinal);
    }

    /// <summary>A store read from a file; an unreadable file is set aside by the file and the store starts empty.</summary>
    public StoredSettings(ISettingsFile file)
    {
        this.file = file;
        values = new(file.Load(), StringComparer.Ordinal);
    }

    /// <summary>How many times the store has been saved; tests use it to see that a write was saved at once.</summary>
    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, StoredValue> Values => values;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.String : defaultValue;

    public void SetInt(string key, int value) => values[key] = StoredValue.Of(value);

    public void SetFloat(string key, float value) => values[key] = StoredValue.Of(value);

    public void SetString(string key, string value) => values[key] = StoredValue.Of(value);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Writes the store to persistent storage now.</summary>
    public void Save()
    {
        SaveCount++;
        file?.Save(values);
    }
}
