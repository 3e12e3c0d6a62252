namespace PictureHunt.Platform.Ads;

/// <summary>Why an advertisement could not load or show.</summary>
public sealed class AdError(string message)
{
    public string Message { get; } = message;

    public override string ToString() => Message;
}
