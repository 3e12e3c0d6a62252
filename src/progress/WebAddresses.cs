namespace PictureHunt.Progress;

/// <summary>Web pages the menus open; build settings of the game's store listing.</summary>
public static class WebAddresses
{
    public const string MoreGames = "https://picturehunt.example.com/more-games";
    public const string PrivacyPolicy = "https://picturehunt.example.com/privacy";
}
