namespace PictureHunt.Menus;

/// <summary>The game's page in the app store, fixed in the build: rating opens it and a share sends it.</summary>
public static class StoreLinks
{
    public const string StorePage = "https://store.example.com/apps/picturehunt";
}
