namespace PictureHunt.Platform.Ads;

/// <summary>How the simulated provider answers loads.</summary>
public enum SimulatedFill
{
    /// <summary>Every load completes within about a second.</summary>
    Fill,

    /// <summary>Every load fails with a message.</summary>
    Fail,

    /// <summary>Every load completes, but only after more than three seconds.</summary>
    Slow,
}
