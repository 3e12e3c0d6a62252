using PictureHunt.Platform;
using PictureHunt.Platform.Scroll;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Progress;

/// <summary>
/// On the level select: opens the mode buttons along the unlock chain (a mode opens its successor at the threshold,
/// a picture's last mode opens the next picture's first) and makes the scroll view open on the furthest picture reached.
/// Pictures run from panel 8 (the first) down to panel 0.
/// </summary>
public class ActivateStartButtons : Component
{
    public const int FirstPanel = 8;

    /// <summary>The object that carries the scroll view, set in the scene.</summary>
    public SceneObject? scrollContent;

    public override void Start()
    {
        Runtime.Screen.SleepTimeout = Screen.NeverSleep;
        var content = Scene.Find(PagedScrollView.ContentName);
        var settings = Runtime.Settings;
        if (settings.GetInt(StoredKeys.Points("Level1w")) < UnlockRules.Threshold || content is null)
        {
            SetStartingPanel(FirstPanel);
            return;
        }
        for (var i = FirstPanel; i >= 0; i--)
        {
            if (i >= content.ChildCount) continue;
            var panel = content.GetChild(i);
            var c = panel.ChildCount;
            for (var k = 2; k < c - 1; k++)
            {
                if (Reached(panel.GetChild(k)))
                {
                    Open(panel.GetChild(k + 1));
                    SetStartingPanel(i);
                }
                if (Reached(panel.GetChild(c - 1)) && i > 0)
                {
                    SetStartingPanel(i - 1);
                    var next = content.GetChild(i - 1);
                    if (next.ChildCount > 2) Open(next.GetChild(2));
                }
            }
        }
    }

    private bool Reached(SceneObject modeButton) => Runtime.Settings.GetInt(StoredKeys.Points(modeButton.Name)) >= UnlockRules.Threshold;

    private static void Open(SceneObject modeButton)
    {
        if (modeButton.GetComponent<Button>() is { } button) button.Interactable = true;
    }

    private void SetStartingPanel(int panel)
    {
        if (scrollContent?.GetComponent<PagedScrollView>() is { } view) view.StartingPage = panel;
    }
}
