namespace Ravodozevod.Services;

/// <summary>An ad network of rewarded videos, shown by placement.</summary>
public interface IVideoAds
{
    IVideoAdListener? Listener { get; set; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement);
}
