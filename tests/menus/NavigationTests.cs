/*
 * Checks the slide button and the panel navigation on small scenes made with MenuScene, without a
 * whole level. Each test fills its local variables inside the build callback, which runs while
 * MenuScene is being constructed, and then calls the component's methods directly instead of
 * tapping. Effects are read from the objects, the log, the settings and the host's record of
 * system calls.
 */
using System.Numerics;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;

namespace PictureHunt.Tests.Menus;

public class NavigationTests
{
    [Fact]
    public void Two_presses_of_the_slide_button_bring_back_the_panel_its_flag_and_the_arrow()
    {
        SliderMenuAnim slider = null!;
        SceneObject panel = null!, arrow = null!;
        var game = new MenuScene(s =>
        {
            panel = s.Create("SlideMenu");
            // The clips move the panel between 0 and 400 in 0.3 seconds, so the 0.5 seconds run
            // after each press are enough to reach the end.
            panel.AddComponent<Animator>().Bind("show",
                new AnimationClip("in").Add(AnimatedProperty.PositionX, (0f, 0f), (0.3f, 400f)),
                new AnimationClip("out").Add(AnimatedProperty.PositionX, (0f, 400f), (0.3f, 0f)));
            arrow = s.Create("Arrow");
            slider = s.Create("Slider").AddComponent(new SliderMenuAnim { PanelMenu = panel, arrow = arrow });
        });
        var animator = panel.GetComponent<Animator>()!;

        slider.ShowHideMenu();
        game.Host.RunFor(0.5);
        Assert.True(animator.GetBool("show"));
        Assert.Equal(400f, panel.Transform.LocalPosition.X, 3);
        // Turning the unit X vector shows the arrow's direction: (1, 0, 0) must become (-1, 0, 0),
        // a half turn.
        var turned = Vector3.Transform(Vector3.UnitX, arrow.Transform.LocalRotation);
        Assert.Equal(-1f, turned.X, 4);
        Assert.Equal(0f, turned.Z, 4);

        slider.ShowHideMenu();
        game.Host.RunFor(0.5);

        Assert.False(animator.GetBool("show"));
        Assert.Equal(0f, panel.Transform.LocalPosition.X, 3);
        // Two half turns make 360 degrees, which can end as the negative of the identity with a
        // dot product of -1. Abs accepts that as the same rotation.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(Quaternion.Identity, arrow.Transform.LocalRotation)), 4);
        // Each complete press logs "Button Clicked" twice, so two presses give 4. A press that
        // finds no panel or no animator logs it once, as the next test shows.
        Assert.Equal(4, game.Clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slide_button_without_a_panel_or_without_its_animation_logs_once_and_changes_nothing(bool panelWithoutAnimator)
    {
        SliderMenuAnim slider = null!;
        SceneObject arrow = null!;
        var game = new MenuScene(s =>
        {
            arrow = s.Create("Arrow");
            // False gives no panel at all; true gives a panel that has no Animator.
            slider = s.Create("Slider").AddComponent(new SliderMenuAnim { arrow = arrow, PanelMenu = panelWithoutAnimator ? s.Create("Plain") : null });
        });

        slider.ShowHideMenu();

        Assert.Equal(1, game.Clicks);
        Assert.Equal(Quaternion.Identity, arrow.Transform.LocalRotation);
    }

    [Fact]
    public void Panels_and_dialogs_open_and_close_as_often_as_pressed_and_the_menu_button_leaves_at_once()
    {
        UINavigation nav = null!;
        var game = new MenuScene(s =>
        {
            var pause = s.Create("Pause");
            var dialog = s.Create("WatchDialog");
            var language = s.Create("LanguageMenu");
            foreach (var o in new[] { pause, dialog, language }) o.SetActive(false);
            nav = s.Create("Canvas").AddComponent(new UINavigation { pause = pause, watchDialog = dialog, languageMenu = language });
        });

        // The second call shows that PauseMenu opens and does not toggle; Continue is called twice
        // for the same reason.
        nav.PauseMenu();
        nav.PauseMenu();
        Assert.True(nav.pause!.ActiveSelf);
        nav.Continue();
        nav.Continue();
        Assert.False(nav.pause.ActiveSelf);
        nav.WatchDialog();
        Assert.True(nav.watchDialog!.ActiveSelf);
        nav.NoWatch();
        Assert.False(nav.watchDialog.ActiveSelf);
        nav.LanguageMenuOpen();
        Assert.True(nav.languageMenu!.ActiveSelf);
        nav.LanguageMenuClose();
        Assert.False(nav.languageMenu.ActiveSelf);
        // Opening and closing panels must not have asked for a scene, so the change to "Menu"
        // below comes from LoadMenu alone.
        Assert.Null(game.Runtime.Director.PendingLoad);

        nav.LoadMenu();
        game.Host.Frame();
        Assert.Equal("Menu", game.Runtime.ActiveScene!.Name);
    }

    [Fact]
    public void Rating_opens_the_store_page_and_quitting_asks_the_platform_neither_touches_the_settings()
    {
        UINavigation nav = null!;
        var game = new MenuScene(s => nav = s.Create("Canvas").AddComponent<UINavigation>());

        nav.RateGame();
        nav.ExitApp();

        Assert.Equal([StoreLinks.StorePage], game.Host.System!.OpenedAddresses);
        Assert.Equal(1, game.Host.System.QuitCount);
        Assert.Empty(game.Runtime.Settings.Values);
        // Checking the save count as well catches a save that writes no new value.
        Assert.Equal(0, game.Runtime.Settings.SaveCount);
    }
}
