namespace Ravodozevod.Services;

/// <summary>The video network's events, raised on the main thread.</summary>
public interface IVideoAdListener
{
    void OnVideoAdsReady(string placement);

    void OnVideoAdsDidError(string message);

    void OnVideoAdsDidStart(string placement);

    void OnVideoAdsDidFinish(string placement, VideoAdResult result);
}
