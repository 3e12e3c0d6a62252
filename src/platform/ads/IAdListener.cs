namespace PictureHunt.Platform.Ads;

/// <summary>What a provider reports about one advertisement. A provider may call these on any thread.</summary>
public interface IAdListener
{
    void Loaded();

    void FailedToLoad(string message);

    void Opened();

    void FailedToShow(string message);

    void EarnedReward(Reward reward);

    void Closed();

    void Impression();

    void Paid(AdValue value);
}
