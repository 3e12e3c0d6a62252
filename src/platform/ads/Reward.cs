namespace PictureHunt.Platform.Ads;

/// <summary>What the provider says a watched rewarded advertisement is worth.</summary>
public readonly record struct Reward(string Type, double Amount);
