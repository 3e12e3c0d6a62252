/*
 * Checks that UITranslator puts the labels of a starting scene into the language stored in the
 * settings. LabelScene does the shared setup: it fills the static map, stores the language,
 * prepares two templates, then starts a scene with a translator on its canvas and runs one frame.
 * By the time its constructor returns the translation has happened, so the tests only read the
 * texts, call the translator again or confirm the language.
 */
using PictureHunt.Localization;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Localization;

[Collection(ClassLevelState.Name)]
public class UITranslatorTests
{
    /// <summary>Labels on an active panel, a hidden dialog and a loaded template, one that is no key, and the translator.</summary>
    private sealed class LabelScene
    {
        public LabelScene(int? language)
        {
            ObjectTranslation.Fill();
            // The language has to be stored before the scene starts, since the translator works at
            // scene start. With null the setting stays absent, which is a case of its own.
            if (language is { } l) Runtime.Settings.SetInt("Language", l);
            var template = new SceneObject("Template");
            new SceneObject("Caption").SetParent(template, keepWorld: false);
            template.Children[0].AddComponent(new Text { Content = "MUSIC" });
            Runtime.Templates.Register("Prefabs/Caption", template);
            // Loading puts this template in memory before the scene starts, which is what makes
            // its label one that gets translated. The next template is only registered.
            Runtime.Templates.Load("Prefabs/Caption");
            Runtime.Templates.Register("Prefabs/Unloaded", new SceneObject("Unloaded")).AddComponent(new Text { Content = "SFX" });
            Runtime.Director.Register("Start", _ => { });
            Runtime.Director.Register("S", s =>
            {
                var canvas = s.Create("Canvas");
                canvas.AddComponent<Canvas>();
                Label(s, canvas, "Pause", "PAUSE");
                var dialog = s.Create("Dialog", canvas);
                Label(s, dialog, "Yes", "YES");
                // "Yes" is hidden through its parent, while "Continue" below is switched off
                // itself, so both ways of being inactive are covered.
                dialog.SetActive(false);
                var inactive = Label(s, canvas, "Continue", "CONTINUE");
                inactive.Owner.SetActive(false);
                Label(s, canvas, "Count", "12 / 40");
                Translator = canvas.AddComponent<UITranslator>();
            });
            Runtime.Start("S");
            Host.Frame();
        }

        public HeadlessHost Host { get; } = new();

        public Runtime Runtime => Host.Runtime;

        public UITranslator Translator { get; private set; } = null!;

        /// <summary>
        /// Takes the first object with that name, scene objects before the template's, so label
        /// names must be unique in this setup.
        /// </summary>
        public string TextOf(string name) =>
            Runtime.ActiveScene!.AllObjects().Concat(Runtime.Templates.Load("Prefabs/Caption")!.SelfAndDescendants())
                .First(o => o.Name == name).GetComponent<Text>()!.Content;

        /// <summary>
        /// The template is first loaded when this is read, after the translation has run. "SFX" is
        /// a key in the map, so finding it in English shows that the template was not reached.
        /// </summary>
        public string Unloaded => Runtime.Templates.Load("Prefabs/Unloaded")!.GetComponent<Text>()!.Content;

        private static Text Label(Scene s, SceneObject parent, string name, string content) =>
            s.Create(name, parent).AddComponent(new Text { Content = content });
    }

    [Fact]
    public void Serbian_reaches_every_label_in_memory_at_scene_start_hidden_ones_and_loaded_templates_included()
    {
        var game = new LabelScene(language: 1);

        Assert.Equal("PAUZA", game.TextOf("Pause"));
        Assert.Equal("DA", game.TextOf("Yes"));
        Assert.Equal("NASTAVI", game.TextOf("Continue"));
        Assert.Equal("MUZIKA", game.TextOf("Caption"));
        Assert.Equal("12 / 40", game.TextOf("Count"));
        Assert.Equal("SFX", game.Unloaded);
        Assert.Contains("UI language: 1", game.Runtime.Log.Lines);
    }

    [Fact]
    public void A_second_translation_leaves_serbian_texts_as_they_are()
    {
        var game = new LabelScene(language: 1);

        // "PAUZA" is not a key, so the exact lookup returns it as it is and running the
        // translation twice does no harm.
        UITranslator.TranslateUI(game.Runtime.ActiveScene!);

        Assert.Equal("PAUZA", game.TextOf("Pause"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    public void English_leaves_every_label_unchanged(int? language)
    {
        var game = new LabelScene(language);

        Assert.Equal(["PAUSE", "YES", "CONTINUE", "MUSIC", "12 / 40"], new[] { "Pause", "Yes", "Continue", "Caption", "Count" }.Select(game.TextOf));
    }

    [Fact]
    public void Confirming_the_language_loads_the_start_screen()
    {
        var game = new LabelScene(language: 1);

        game.Translator.DoneTranslate();
        // The load takes effect in the next frame, so the scene name is read only after it.
        game.Host.Frame();

        Assert.Equal("Start", game.Runtime.ActiveScene!.Name);
    }
}
