namespace PictureHunt.Platform.Share;

/// <summary>How a share sheet closed, as far as the system can tell.</summary>
public enum ShareResult
{
    Shared,
    NotShared,
    Undetermined,
}
