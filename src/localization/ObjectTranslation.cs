using PictureHunt.Platform;

namespace PictureHunt.Localization;

/// <summary>Fills the program-wide item name dictionary at scene start; the map outlives the scene.</summary>
public class ObjectTranslation : Component
{
    /// <summary>English text → { English, Serbian }; indexed by the stored language number. Null until the first fill.</summary>
    public static Dictionary<string, string[]>? wordDictionary;

    public override void Start()
    {
        Fill();
        Runtime.Log.Write(wordDictionary!["Selfie Stick"][1]);
    }

    /// <summary>Builds a fresh map from the table and replaces the stored one.</summary>
    public static void Fill()
    {
        var map = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var (english, serbian) in TranslationRows.All) map.Add(english, [english, serbian]);
        wordDictionary = map;
    }

    /// <summary>
    /// The display text of a key in a language, or the text itself when it is not a key. Only 0 and 1 are ever
    /// stored; any other language number is read as English rather than failing on a bad index.
    /// </summary>
    public static string Translate(string text, int language)
    {
        if (wordDictionary is null || !wordDictionary.TryGetValue(text, out var entry)) return text;
        return entry[language == 1 ? 1 : 0];
    }
}
