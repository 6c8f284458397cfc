/*
 * Stands in for a mobile-ad network by asking a yes-or-no question on the given screen. Each
 * created ad loads at once, and its events follow from the answer given after Show.
 */
namespace Ravodozevod.Services;

/// <summary>A mobile-ads network that always has the placeholder to show.</summary>
public sealed class LocalMobileAds(Prompt<Ad> screen) : IMobileAds
{
    static readonly Ad Placeholder = new("mobile", Seconds: 3);

    public void Initialize()
    {
    }

    public IRewardedAd CreateRewardedAd(string adUnitId) => new RewardedAd(screen);

    sealed class RewardedAd(Prompt<Ad> screen) : IRewardedAd
    {
        public event Action? Loaded;

        public event Action<int, string>? RewardEarned;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void Show()
        {
            // Cleared before the question is asked, so a shown ad needs another Load to count as
            // loaded.
            IsLoaded = false;
            screen.Ask(Placeholder, watched =>
            {
                // The reward must come before Closed, as IRewardedAd promises; an unfinished ad
                // raises Closed alone.
                if (watched)
                {
                    RewardEarned?.Invoke(1, "reward");
                }

                Closed?.Invoke();
            });
        }
    }
}
