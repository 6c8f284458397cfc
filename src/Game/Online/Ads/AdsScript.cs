using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>Shows rewarded ads from two networks in turn: three mobile ads, then a video.</summary>
public sealed class AdsScript : Behaviour, IVideoAdListener
{
    public enum ADS
    {
        VideoAds = 0,
        MobAds = 1,
    }

    const string mySurfacingId = "rewardedVideo";
    const int MobAdsInARow = 3;

    Action<bool>? AC_AdEnd;
    IRewardedAd? rewardedAd;

    public static AdsScript Instance => World.Current.FindOrCreate<AdsScript>(nameof(AdsScript));

    public bool TestMode { get; init; }

    /// <summary>The network whose turn it is.</summary>
    public ADS ShowRewardAd { get; set; } = ADS.MobAds;

    public int MobAdsCount { get; private set; }

    static string gameId => App.Services.Settings.VideoAdsGameId;

    static IVideoAds VideoAds => App.Services.VideoAds;

    /// <summary>
    /// Calls back with true when the ad has paid out, and with false when there was none or the video was skipped.
    /// A mobile ad that is closed early does not call back at all.
    /// </summary>
    public void ShowRewardedVideo(Action<bool> adEnd)
    {
        AC_AdEnd = adEnd;
        bool shown = TryShowMobileAd() || TryShowVideo();
        ShowRewardAd = ShowRewardAd == ADS.MobAds && MobAdsCount >= MobAdsInARow ? ADS.VideoAds : ADS.MobAds;
        if (shown)
            return;

        adEnd(false);
        Manager.Instance.Go_DonthaveAds.SetActive(true);
    }

    public bool IsReady(ADS ads) => ads == ADS.VideoAds ? VideoAds.IsReady(mySurfacingId) : rewardedAd is { IsLoaded: true };

    // The game has no banners; these mark where they would show.
    public void ShowBanner() { }

    public void ShowBanner_MobAds() { }

    public void OnVideoAdsReady(string placement)
    {
        if (placement == mySurfacingId)
            Log.Debug("Rewarded video ready");
    }

    public void OnVideoAdsDidError(string message) { }

    public void OnVideoAdsDidStart(string placement) { }

    public void OnVideoAdsDidFinish(string placement, VideoAdResult result)
    {
        AC_AdEnd?.Invoke(result == VideoAdResult.Finished);
        if (result == VideoAdResult.Failed)
            Log.Warning("Rewarded ad failed");
    }

    protected override void OnStart()
    {
        VideoAds.Listener = this;
        VideoAds.Initialize(gameId, TestMode);
        App.Services.MobileAds.Initialize();
        LoadRewardedAd();
    }

    protected override void OnDestroy() => VideoAds.Listener = null;

    bool TryShowMobileAd()
    {
        if (ShowRewardAd != ADS.MobAds || !IsReady(ADS.MobAds))
            return false;

        MobAdsCount++;
        rewardedAd!.Show();
        return true;
    }

    bool TryShowVideo()
    {
        if (!IsReady(ADS.VideoAds))
            return false;

        (ShowRewardAd, MobAdsCount) = (ADS.VideoAds, 0);
        VideoAds.Show(mySurfacingId);
        return true;
    }

    void LoadRewardedAd()
    {
        var settings = App.Services.Settings;
        rewardedAd = App.Services.MobileAds.CreateRewardedAd(TestMode ? settings.TestRewardedAdUnit : settings.RewardedAdUnit);
        rewardedAd.Loaded += () => Log.Debug("Rewarded ad loaded");
        rewardedAd.RewardEarned += HandleUserEarnedReward;
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.Load();
    }

    void HandleUserEarnedReward(int amount, string type)
    {
        Log.Debug($"Rewarded ad paid {amount} {type}");
        AC_AdEnd?.Invoke(true);
    }

    void HandleRewardedAdClosed()
    {
        Log.Debug("Rewarded ad closed");
        LoadRewardedAd();
    }
}
