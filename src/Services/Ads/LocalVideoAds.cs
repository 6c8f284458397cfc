/*
 * Plays a placeholder video through the given screen and reports its start and end to the
 * listener.
 */
namespace Ravodozevod.Services;

/// <summary>A video network that always has the placeholder to show.</summary>
public sealed class LocalVideoAds(Prompt<Ad> screen) : IVideoAds
{
    public const string RewardedPlacement = "rewardedVideo";

    static readonly Ad Placeholder = new("video", Seconds: 4);

    bool initialized;

    public IVideoAdListener? Listener { get; set; }

    public void Initialize(string gameId, bool testMode)
    {
        // Set before the listener is told, so that IsReady already answers true inside its
        // callback.
        initialized = true;
        Listener?.OnVideoAdsReady(RewardedPlacement);
    }

    public bool IsReady(string placement) => initialized && placement == RewardedPlacement;

    public void Show(string placement)
    {
        Listener?.OnVideoAdsDidStart(placement);
        // Listener is read again when the answer comes, so one replaced meanwhile gets the finish.
        screen.Ask(Placeholder,
            watched => Listener?.OnVideoAdsDidFinish(placement, watched ? VideoAdResult.Finished : VideoAdResult.Skipped));
    }
}
