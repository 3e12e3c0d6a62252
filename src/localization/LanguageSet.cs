using PictureHunt.Platform;
using PictureHunt.Progress;

namespace PictureHunt.Localization;

/// <summary>
/// On each language button ("eng", "srb"): shows the checkmark (the button's second child) of the stored language and
/// stores the button's language when it is pressed. The labels on screen change only when a scene loads afresh.
/// </summary>
public class LanguageSet : Component
{
    public const string English = "eng";
    public const string Serbian = "srb";
    public const string CheckmarkTag = "checkmark";

    public override void Start()
    {
        SwitchOffCheckmarks();
        var name = Runtime.Settings.GetInt(StoredKeys.Language) switch
        {
            1 => Serbian,
            0 => English,
            _ => null,
        };
        if (name is not null) ShowCheckmark(name);
    }

    public void SetLanguage()
    {
        var language = Owner.Name switch
        {
            English => 0,
            Serbian => 1,
            _ => (int?)null,
        };
        if (language is { } number)
        {
            SwitchOffCheckmarks();
            ShowCheckmark(Owner.Name);
            Runtime.Settings.SetInt(StoredKeys.Language, number);
            Runtime.Settings.Save();
        }
        Runtime.Log.Write("Language: " + Runtime.Settings.GetInt(StoredKeys.Language));
    }

    public void SwitchOffCheckmarks()
    {
        foreach (var mark in Scene.FindAllWithTag(CheckmarkTag)) mark.SetActive(false);
    }

    private void ShowCheckmark(string buttonName)
    {
        if (Scene.Find(buttonName) is { ChildCount: > 1 } button) button.GetChild(1).SetActive(true);
    }
}
