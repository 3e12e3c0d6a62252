/*
 * Runs LanguageSet and SwitchImageText on tiny scenes built in code. Each test registers a scene
 * builder named Fixture that hands its components out through captured locals, starts it and runs
 * one frame, so the components have acted before the asserts look at them.
 */
using PictureHunt.Localization;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Scenes;

/// <summary>The two language components on the smallest scenes that show their edges.</summary>
public sealed class LanguageComponentsTests
{
    [Fact]
    public void A_button_named_neither_eng_nor_srb_stores_nothing_and_an_odd_stored_number_shows_no_checkmark()
    {
        var host = new HeadlessHost();
        host.Runtime.Settings.SetInt("Language", 7);
        LanguageSet? odd = null;
        host.Runtime.Director.Register("Fixture", scene =>
        {
            foreach (var name in new[] { "eng", "fra" })
            {
                var button = scene.Create(name);
                scene.Create(name + "Flag", button);
                scene.Create(name + "Check", button).Tag = LanguageSet.CheckmarkTag;
                // Each pass overwrites the local, so it ends up holding the component on "fra",
                // the button with an unknown name.
                odd = button.AddComponent<LanguageSet>();
            }
        });
        host.Runtime.Start("Fixture");
        host.Frame();
        // Both buttons were given a tagged checkmark, so an empty result means the components took
        // both out of view.
        Assert.Empty(host.Runtime.ActiveScene!.FindAllWithTag(LanguageSet.CheckmarkTag));
        odd!.SetLanguage();
        Assert.Equal(7, host.Runtime.Settings.GetInt("Language"));
        Assert.Empty(host.Runtime.ActiveScene!.FindAllWithTag(LanguageSet.CheckmarkTag));
    }

    [Fact]
    public void The_text_form_disables_the_images_of_active_objects_only()
    {
        var host = new HeadlessHost();
        Image? own = null, shown = null, hidden = null;
        host.Runtime.Director.Register("Fixture", scene =>
        {
            var group = scene.Create("Group");
            own = group.AddComponent<Image>();
            shown = scene.Create("Shown", group).AddComponent<Image>();
            var off = scene.Create("Hidden", group);
            hidden = off.AddComponent<Image>();
            // The object is switched off before SwitchImageText is added, so its image must keep
            // its own Enabled flag.
            off.SetActive(false);
            group.AddComponent<SwitchImageText>();
        });
        host.Runtime.Start("Fixture");
        host.Frame();
        Assert.False(own!.Enabled);
        Assert.False(shown!.Enabled);
        Assert.True(hidden!.Enabled);
    }
}
