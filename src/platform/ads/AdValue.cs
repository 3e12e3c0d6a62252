namespace PictureHunt.Platform.Ads;

/// <summary>Revenue of one advertisement event: an ISO currency code and a value in millionths of that currency.</summary>
public readonly record struct AdValue(string CurrencyCode, long Value);
