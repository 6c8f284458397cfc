namespace Ravodozevod.Services;

/// <summary>One rewarded ad. Its events are raised on the main thread, the reward before the close.</summary>
public interface IRewardedAd
{
    event Action? Loaded;

    /// <summary>With the reward's amount and type.</summary>
    event Action<int, string>? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
