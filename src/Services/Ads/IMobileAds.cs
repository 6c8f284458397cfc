namespace Ravodozevod.Services;

/// <summary>An ad network whose rewarded ads are objects, each loaded and shown once.</summary>
public interface IMobileAds
{
    void Initialize();

    IRewardedAd CreateRewardedAd(string adUnitId);
}
