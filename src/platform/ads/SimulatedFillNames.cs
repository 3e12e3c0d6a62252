namespace PictureHunt.Platform.Ads;

/// <summary>The simulated provider's setting as written on a command line: "fill", "fail" or "slow".</summary>
public static class SimulatedFillNames
{
    public static bool TryParse(string? text, out SimulatedFill fill)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "fill":
                fill = SimulatedFill.Fill;
                return true;
            case "fail":
                fill = SimulatedFill.Fail;
                return true;
            case "slow":
                fill = SimulatedFill.Slow;
                return true;
            default:
                fill = SimulatedFill.Fill;
                return false;
        }
    }
}
