using PictureHunt.Platform;

namespace PictureHunt.Menus;

/// <summary>Button handlers that open and close the panels and dialogs of a screen, leave for the menu, quit and rate.</summary>
public class UINavigation : Component
{
    public SceneObject? pause;
    public SceneObject? watchDialog;
    public SceneObject? languageMenu;

    public void LoadMenu() => Runtime.Director.Load("Menu");

    public void PauseMenu() => pause?.SetActive(true);

    public void Continue() => pause?.SetActive(false);

    public void WatchDialog() => watchDialog?.SetActive(true);

    public void NoWatch() => watchDialog?.SetActive(false);

    public void LanguageMenuOpen() => languageMenu?.SetActive(true);

    public void LanguageMenuClose() => languageMenu?.SetActive(false);

    public void ExitApp() => Runtime.Device.Quit();

    public void RateGame() => Runtime.Device.OpenAddress(StoreLinks.StorePage);
}
