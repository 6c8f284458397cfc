/*
 * Lets the player revive for gems, revive for an ad, or give up. Show fixes the price and starts
 * the countdown, and Step runs it down and gives up once it falls below zero. The gem and ad
 * buttons stop the clock through bTimer, and the callbacks of the shop and the ad start it again
 * if nothing came of them. isDecided makes the first outcome final. Both ways to revive end in
 * Revive, which saves, closes the offer and brings the unit back.
 */
using static Ravodozevod.Game.AdsScript;
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The run's one offer to revive, for gems or an ad, against a countdown in real time.</summary>
public sealed class MenuResurrection : Behaviour
{
    /// <summary>
    /// The counter shows whole seconds, cut off rather than rounded, so it opens at 10 and turns to
    /// 9 after 0.9 seconds.
    /// </summary>
    public const float Countdown = 10.9f;
    const float ShopAllowance = 1, AdRewardDelay = 0.3f, GemHp = 1, AdHp = 0.5f;
    const int FirstPrice = 100, PriceStep = 20;

    int OldTime_Int;
    bool bTimer;

    // An earned ad is paid a moment later, and no button may bring about a second outcome meanwhile.
    bool isDecided;

    public required Label Text_Count { get; init; }
    public required Label Text_Gem { get; init; }
    public required Label Text_RemainAdCount { get; init; }
    public required Label[] Text_Price_Gem { get; init; }
    public required SceneObject go_Counter { get; init; }
    public required SceneObject go_Btn_Gem { get; init; }
    public required SceneObject go_Btn_Gem_Ad { get; init; }
    public required Image Img_TimeLeft { get; init; }

    public float CurrentTime { get; private set; }
    public int Price_Gem { get; private set; }

    static Manager Manager => Manager.Instance;

    /// <summary>The price rises with every revive bought on the same day.</summary>
    public static int GetPrice_Gem()
    {
        // The first revive after a change of day costs 100 again, and the next ones cost 120 and
        // 140.
        if (Manager.GetInfo(IDINFO.Resurrection_Day) != Manager.GetTime_Day())
        {
            Manager.SetInfo(IDINFO.Resurrection_Day, Manager.GetTime_Day());
            Manager.SetInfo(IDINFO.Resurrection_Count, 0);
        }
        return FirstPrice + PriceStep * Manager.GetInfo(IDINFO.Resurrection_Count);
    }

    public void Show()
    {
        Time.TargetFrameRate = Manager.MenuFrameRate;
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        Object.SetActive(true);
        Price_Gem = GetPrice_Gem();
        foreach (var label in Text_Price_Gem)
            label.SetNumber(Price_Gem, "x ");
        (bTimer, isDecided, CurrentTime, OldTime_Int) = (true, false, Countdown, (int)Countdown);
        Update_Buttons();
        Update_Figures();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.OpenWin_Resurrection);
    }

    public void Btn_Gem()
    {
        if (isDecided) return;
        // The clock stops before the shop opens, so it can't run out behind it;
        // ACTION_MiniStoreClose starts it again.
        bTimer = false;
        if (Manager.GetGemCount() < Price_Gem)
        {
            Manager.ShowMiniStore_Gem(ACTION_MiniStoreClose);
            return;
        }
        isDecided = true;
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle);
        // The count and the gems change before Revive, which begins by saving. Price_Gem was fixed
        // in Show, so raising the count doesn't alter what is charged here.
        Manager.AddInfo(IDINFO.Resurrection_Count, 1);
        Manager.AddGemCount(-Price_Gem);
        Revive(GemHp, PLAYERACTION.SelectResurrectionGem);
    }

    public void Btn_Ad()
    {
        if (isDecided) return;
        bTimer = false;
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle);
        AdsScript.Instance.ShowRewardedVideo(ACTION_AdEnd);
    }

    public void Btn_Close()
    {
        if (isDecided) return;
        GiveUp();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.SelectResurrectionCloseBtn);
    }

    public void ACTION_AdEnd(bool earned)
    {
        Manager.ActiveLockScreen(Manager.LockScreen.Stop, false);
        // A result that arrives after the outcome is settled only lifts the lock screen.
        if (isDecided) return;
        (isDecided, bTimer) = (earned, !earned);
        if (!earned) return;
        Manager.KIVInvoke(ReviveForAd, DELTATIME.UnTimeScale, AdRewardDelay);
        Report_Ads("Ads_Resurrect");
    }

    public void ACTION_MiniStoreClose()
    {
        // The clock resumes with a second added: stopped at 4.2, it goes on from 5.2.
        if (!isDecided) (bTimer, CurrentTime) = (true, CurrentTime + ShopAllowance);
    }

    protected override void Step()
    {
        // Runs even while the clock is stopped, since an ad can become ready at any moment.
        Update_Buttons();
        if (!bTimer) return;
        CurrentTime -= RealTime.deltaTime;
        Update_Figures();
        // The counter and its sound restart only when the whole second changes, not on each frame.
        if ((int)CurrentTime != OldTime_Int)
        {
            OldTime_Int = (int)CurrentTime;
            go_Counter.Reactivate();
            Sound.Instance.PlayUi(SOUNDLIST.ResurrectionConter);
        }
        if (CurrentTime < 0) GiveUp();
    }

    void Update_Figures()
    {
        Text_Count.SetNumber((int)CurrentTime);
        Text_Gem.SetNumber(Manager.GetGemCount());
        Img_TimeLeft.FillAmount = CurrentTime / Countdown;
    }

    void Update_Buttons()
    {
        var ads = AdsScript.Instance;
        // If the current ad source has nothing ready, the other one is chosen. As this runs on
        // each frame, the choice alternates until one of them is ready.
        if (!ads.IsReady(ads.ShowRewardAd)) ads.ShowRewardAd = ads.ShowRewardAd == ADS.MobAds ? ADS.VideoAds : ADS.MobAds;

        int adsLeft = Manager.GetAdCount(Manager.ADTYPE.Resurrection);
        bool offersAd = adsLeft > 0 && ads.IsReady(ads.ShowRewardAd);
        Text_RemainAdCount.Write($"{GameText.Get(GameText.AdsLeft)} : {adsLeft}");
        go_Btn_Gem.SetActive(!offersAd);
        go_Btn_Gem_Ad.SetActive(offersAd);
    }

    void ReviveForAd()
    {
        // The ad is counted before Revive, so that the save made there comes after it.
        Manager.UseAd(Manager.ADTYPE.Resurrection);
        Revive(AdHp, PLAYERACTION.SelectResurrectionAd);
        Manager.ActiveLockScreen(Manager.LockScreen.Stop, false);
    }

    /// <summary>
    /// Setting isDecided turns later button presses and ad results away, and clearing bTimer keeps
    /// Step from giving up twice.
    /// </summary>
    void GiveUp()
    {
        (bTimer, isDecided) = (false, true);
        Manager.ShowStageComplete(false);
    }

    static void Revive(float hpShare, PLAYERACTION action)
    {
        Manager.Save();
        Manager.CloseResurrection();
        Time.TargetFrameRate = Manager.BattleFrameRate;
        Manager.Unit_Main.OnResurrection(hpShare);
        KIV_Analytics.Instance.AddPlayerLog(action, $"Stage : {Manager.CurrentSelectStageNum.x}");
    }
}
