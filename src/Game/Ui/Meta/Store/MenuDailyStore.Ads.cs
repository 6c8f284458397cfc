/*
 * Runs the daily store's two rewarded ads. Each button plays an ad through WatchAd, whose callback
 * records the use, grants the reward and redraws the offer. CheckAd starts a new day's count, so
 * it has to run before Update_Ad draws from it. The first ad is limited by a count and a wait, the
 * second by the day of its last claim.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

// The ad box pays coins and gems a few times a day; the second ad pays silver keys once.
public sealed partial class MenuDailyStore
{
    public const int AdBoxesPerDay = 5, SecondAdKeys = 10;

    const int AdBoxGems = 100;

    /// <summary>The ad box's coins, in units of the money value.</summary>
    public int MoneyCount { get; init; } = 200;

    /// <summary>Seconds between two ad boxes.</summary>
    public int NextAdTime { get; init; } = 1800;

    public required Ui_ItemIcon[] sc_ItemIcon_Ad { get; init; }
    public required SceneObject Go_Ad { get; init; }
    public required SceneObject Go_LockAd { get; init; }
    public required Label Text_RemainTime_Ad { get; init; }
    public required Ui_ItemIcon sc_ItemIcon_Ad2 { get; init; }
    public required SceneObject Go_Ad2 { get; init; }
    public required SceneObject Go_LockAd2 { get; init; }

    /// <summary>Another ad box can be had today, now or after the wait.</summary>
    public bool AdState => Manager.GetInfo(IDINFO.AD_DailyStoreAd0_Count) < AdBoxesPerDay;

    /// <summary>Below 0 once the wait between two ad boxes is over.</summary>
    int AdWaitLeft => NextAdTime - Manager.GetTime_Since(IDINFO.AD_DailyStoreAd0_Time);

    /// <summary>
    /// An ad seen 1800 seconds ago leaves a wait of 0 and the box still shut; with the default wait
    /// it opens at 1801.
    /// </summary>
    bool IsAdBoxOpen => AdState && AdWaitLeft < 0;

    /// <summary>
    /// Built anew at each read, so the coins shown and paid follow the money value of that moment.
    /// </summary>
    Reward[] AdBox => [new(IDINFO.Money, MenuStore.GetMoneyValue() * MoneyCount), new(IDINFO.Gem, AdBoxGems)];

    public void Btn_Ad() => WatchAd(ACTION_AdEnd);

    public void Btn_Ad2() => WatchAd(ACTINO_Ad2End);

    public void ACTION_AdEnd(bool ok)
    {
        if (ok)
        {
            // The time and count are stored before Update_Ad, so the redraw already finds the wait
            // running and shows the lock.
            Manager.SetInfo(IDINFO.AD_DailyStoreAd0_Time, Manager.GetTime_Stamp());
            Manager.AddInfo(IDINFO.AD_DailyStoreAd0_Count, 1);
            Reward.Grant(AdBox);
            Update_Ad();
            Report_Ads("Ads_Money");
            KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.DailyStore_AD);
        }
        // Stands outside the success branch so that a failed ad also releases the lock screen.
        Manager.ActiveLockScreen(Manager.LockScreen.Stop, false);
    }

    public void ACTINO_Ad2End(bool ok)
    {
        if (!ok) return;
        // CheckAd below compares this day with today, which is what locks the second offer.
        Manager.SetInfo(IDINFO.AD_DailyStoreAd1_Day, Manager.GetTime_Day());
        Reward.Grant(Reward.Copies(IDINFO.MagicKey_Silver, SecondAdKeys));
        CheckAd();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.DailyStore_AD, $"MagicKey x {SecondAdKeys}");
    }

    static void WatchAd(Action<bool> adEnd)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, lockTime: 0);
        AdsScript.Instance.ShowRewardedVideo(adEnd);
    }

    void CheckAd()
    {
        int today = Manager.GetTime_Day();
        // Only a later day resets the box; a clock that ran back leaves the count alone. The time
        // is cleared too, so the last wait is not carried over.
        if (Manager.GetTime_StoredDay(IDINFO.AD_DailyStoreAd0_Day) < today)
        {
            Manager.SetInfo(IDINFO.AD_DailyStoreAd0_Day, today);
            Manager.SetInfo(IDINFO.AD_DailyStoreAd0_Count, 0);
            Manager.SetInfo(IDINFO.AD_DailyStoreAd0_Time, 0);
            Manager.Save();
        }
        sc_ItemIcon_Ad2.Show(IDINFO.MagicKey_Silver, 0, SecondAdKeys, true);
        ShowOffer(Go_Ad2, Go_LockAd2, Manager.GetInfo(IDINFO.AD_DailyStoreAd1_Day) != today);
    }

    void Update_Ad()
    {
        ShowOffer(Go_Ad, Go_LockAd, IsAdBoxOpen);
        // Pairs icons with rewards by position, coins first and then gems, and stops at the
        // shorter list.
        foreach (var (icon, (id, count)) in sc_ItemIcon_Ad.Zip(AdBox))
            icon.Show(id, 0, count, true);
    }

    void Update_RemainTime_Ad()
    {
        // The lock doubles as the sign that there is something to count. Once the wait ends,
        // Update_Ad hides it and later steps return here. After the day's fifth box the lock
        // stays, with no countdown.
        if (!Go_LockAd.Active) return;
        if (IsAdBoxOpen) Update_Ad();
        else Text_RemainTime_Ad.Text = AdState ? Countdown.Short(Countdown.In(AdWaitLeft)) : "";
    }
}
