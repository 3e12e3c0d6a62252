using PictureHunt.Platform;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Localization;

/// <summary>Translates a scene's labels into the stored language at scene start; its confirm handler reloads "Start".</summary>
public class UITranslator : Component
{
    public override void Start()
    {
        // A scene whose dictionary filler starts later in the same frame would otherwise start untranslated.
        if (ObjectTranslation.wordDictionary is null) ObjectTranslation.Fill();
        TranslateUI(Scene);
    }

    /// <summary>
    /// Every label in memory (hidden panels, closed dialogs and loaded templates included) whose text is a dictionary
    /// key gets that key's text in the stored language. A translated Serbian text is no key, so it stays as it is.
    /// </summary>
    public static void TranslateUI(Scene scene)
    {
        var language = scene.Runtime.Settings.GetInt(StoredKeys.Language);
        if (ObjectTranslation.wordDictionary is { } dictionary)
        {
            foreach (var label in scene.FindAllComponentsInMemory<Text>())
                if (dictionary.TryGetValue(label.Content, out var entry) && language >= 0 && language < entry.Length)
                    label.Content = entry[language];
        }
        scene.Runtime.Log.Write($"UI language: {language}");
    }

    public void DoneTranslate() => Runtime.Director.Load("Start");
}
