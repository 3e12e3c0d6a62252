using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Ads;

/// <summary>What a simulated advertisement shows: a picture (or none), a title and the close button's icon (or a plain "X").</summary>
public sealed record HouseAdCreative(Sprite? Picture, string Title, Sprite? CloseIcon = null);
