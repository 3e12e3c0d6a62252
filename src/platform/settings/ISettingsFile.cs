namespace PictureHunt.Platform.Settings;

/// <summary>Where a store keeps its values between launches.</summary>
public interface ISettingsFile
{
    IReadOnlyDictionary<string, StoredValue> Load();

    void Save(IReadOnlyDictionary<string, StoredValue> values);
}
