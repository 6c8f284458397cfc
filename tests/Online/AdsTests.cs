/*
 * Checks how AdsScript shares rewarded videos between two ad networks and what it reports to the
 * caller. Each test collects the callback's answers in a list, so a missing or repeated answer
 * shows up as well as a wrong one.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class AdsTests
{
    [Fact]
    public void NetworksTakeTurnsAndOnlyAWatchedAdPaysOnce()
    {
        using var game = new GameDriver();
        game.Wait(0.5f);
        // Game time stands still, yet the ads must run to their end.
        Time.Scale = 0;

        List<string> shown = [];
        foreach (bool watch in (bool[])[true, false, true, false, true, true, true, true])
        {
            List<bool> results = [];
            AdsScript.Instance.ShowRewardedVideo(results.Add);
            string network = game.Services.AdPrompt.Question!.Network;
            Assert.False(game.CanPress("Login/Guest"));
            if (!watch)
                game.Press("Ad/Skip");
            game.Wait(5);
            shown.Add($"{network}:{string.Join('+', results)}");
        }
        // Three mobile ads, then one video ad, twice over. A skipped mobile ad gives no answer, a
        // skipped video ad gives False, and paying twice would read "True+True".
        Assert.Equal("mobile:True mobile: mobile:True video:False mobile:True mobile:True mobile:True video:True", string.Join(' ', shown));
    }

    [Fact]
    public void WithNoAdReadyTheCallerHearsAtOnceAndThePlayerIsTold()
    {
        using var game = new GameDriver();
        game.StartAsGuest();
        AdsScript.Instance.ShowRewardAd = AdsScript.ADS.VideoAds;
        game.Services.VideoAds = new LocalVideoAds(game.Services.AdPrompt);

        List<bool> results = [];
        AdsScript.Instance.ShowRewardedVideo(results.Add);
        Assert.Equal([false], results);
        Assert.True(Manager.Instance.Go_DonthaveAds.Active);
        Assert.Equal(AdsScript.ADS.MobAds, AdsScript.Instance.ShowRewardAd);
    }
}
