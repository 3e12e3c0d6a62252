/*
 * Checks what the back key does in a level, using a LevelFixture and the panels held by its
 * UINavigation. The presses run in sequence on one level, so each step starts from the panels the
 * previous one left open or closed.
 */
using PictureHunt.Menus;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Menus;

[Collection(ClassLevelState.Name)]
public class BackKeyTests
{
    [Fact]
    public void In_a_level_esc_opens_the_pause_panel_and_closes_it_or_the_watch_dialog_again()
    {
        using var level = new LevelFixture(LevelFixture.Grid(6), coins: 0);
        var navigation = level.Scene.FindAllComponents<UINavigation>().Single();
        // A level scene built without its own back key gets one here, wired the way a level's is.
        if (level.Scene.FindAllComponents<BackKey>().Count == 0)
            level.Scene.Create("BackKey").AddComponent<BackKey>().back = BackKey.PauseOrResume(navigation);
        var pause = navigation.pause!;
        var dialog = navigation.watchDialog!;
        void Esc()
        {
            // Back only registers the press; the frame after it lets the level respond.
            level.Host.Back();
            level.Host.Frame();
        }

        Esc();
        Assert.True(pause.ActiveSelf);
        Esc();
        Assert.False(pause.ActiveSelf);

        navigation.WatchDialog();
        Esc();
        Assert.False(dialog.ActiveSelf);
        Assert.False(pause.ActiveSelf);

        // With both open, a single press must close the dialog and the panel together.
        navigation.PauseMenu();
        navigation.WatchDialog();
        Esc();
        Assert.False(dialog.ActiveSelf);
        Assert.False(pause.ActiveSelf);
        Assert.Equal("Level1", level.Scene.Name);
        Assert.Equal(LevelMenus.PausePanelName, pause.Name);
    }
}
