namespace PictureHunt.Platform.Ads;

/// <summary>An advertisement the player chooses to watch for a reward.</summary>
public sealed class RewardedAd(Runtime runtime, string unitId) : FullScreenAd(runtime, AdFormat.Rewarded, unitId)
{
    /// <summary>The player has watched enough to earn the reward; comes before <see cref="FullScreenAd.Closed"/>.</summary>
    public event EventHandler<RewardEventArgs>? EarnedReward;

    private protected override void OnEarnedReward(Reward reward) => EarnedReward?.Invoke(this, new RewardEventArgs(reward));
}
