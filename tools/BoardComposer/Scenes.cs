namespace PictureHunt.Tools.BoardComposer;

/// <summary>The levels in order: level N is entry N - 1.</summary>
public static class Scenes
{
    public static IReadOnlyList<Scene> All { get; } =
    [
        new DinerScene(),
        new PackingScene(),
        new LuggageScene(),
        new RestaurantScene(),
        new YachtScene(),
        new HotelRoomScene(),
        new HotelLobbyScene(),
        new BeachScene(),
        new SkiLodgeScene(),
    ];
}
