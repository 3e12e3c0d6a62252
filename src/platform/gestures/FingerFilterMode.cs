namespace PictureHunt.Platform.Gestures;

public enum FingerFilterMode
{
    /// <summary>Every finger on the screen.</summary>
    AllFingers,

    /// <summary>Only the fingers given with AddFinger.</summary>
    ManuallyAddedFingers,
}
