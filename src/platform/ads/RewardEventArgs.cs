/*
 * Carries the earned reward from RewardedAd to its EarnedReward subscribers.
 */
namespace PictureHunt.Platform.Ads;

public sealed class RewardEventArgs(Reward reward) : EventArgs
{
    public Reward Reward { get; } = reward;
}
