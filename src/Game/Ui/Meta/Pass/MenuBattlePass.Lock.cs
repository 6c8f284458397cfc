/*
 * Prices and sells pass levels for gems, and keeps the lock bar current as the clock runs.
 * Btn_Unlock charges GetUnlockPrice, raises the level and redraws the screen through Show. Step
 * compares the lock level and the season with those last shown and calls Show when either differs;
 * about once a second it refreshes just the bar and the remaining time.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

// The bar under the last box reached. It sells the next level, or counts down to midnight once the day's cap is reached.
public sealed partial class MenuBattlePass
{
    const int UnlockBasePrice = 100, UnlockPricePerBuy = 100, UnlockPricePerLv = 10;
    static readonly Color Capped = new(0.5f, 0.5f, 0.5f), BarColor = Info.GetColor(255, 93, 93), TrimColor = Info.GetColor(255, 235, 4);

    float UpdateLock_Time;
    /// <summary>
    /// The lock level that Update_LockBar last drew. Were it not renewed there, Step would keep
    /// calling Show after a change.
    /// </summary>
    int shownLockLv;

    public required SceneObject Go_LockBar { get; init; }
    public required SceneObject Go_LockBar_Lv { get; init; }
    public required SceneObject Go_Btn_Unlock { get; init; }
    public required Label Text_NextOpenTime { get; init; }
    public required Image Img_Icon_LockBar { get; init; }
    public required Image Img_Icon_LockBarBg { get; init; }
    public required Image[] Img_Icon_LockBarBg2 { get; init; }
    public required SceneObject Go_Win_Unlock { get; init; }
    public required Label Text_Price { get; init; }
    public required Label Text_GemCount { get; init; }

    /// <summary>
    /// With 2 levels bought, at level 10: 200 + 100 + 100 = 400 gems. A purchase raises both
    /// counts, so the next costs 510; a level earned by play adds just 10.
    /// </summary>
    public int GetUnlockPrice() => UnlockPricePerBuy * Manager.GetInfo(IDINFO.BattlePass_Unlock) + UnlockPricePerLv * Lv + UnlockBasePrice;

    public void Btn_Open_WinUnlcok()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        Go_Win_Unlock.SetActive(true);
        Text_Price.Write($"X {GetUnlockPrice()}");
        // Fills in the gem count; the same method refreshes it as the gem store's callback.
        ACTION_CloseMiniStore();
    }

    public void Btn_Close_WinUnlcok()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        Go_Win_Unlock.SetActive(false);
    }

    public void ACTION_CloseMiniStore() => Text_GemCount.SetNumber(Manager.GetGemCount());

    public void Btn_Unlock()
    {
        // Read once, before the counters go up; asked for again afterwards, it would already
        // include this purchase.
        int price = GetUnlockPrice();
        if (Manager.GetGemCount() < price)
        {
            Manager.ShowMiniStore_Gem(ACTION_CloseMiniStore);
            return;
        }

        Sound.Instance.PlayUi(SOUNDLIST.GetItem_Gem);
        Manager.AddInfo(IDINFO.BattlePass_Lv, 1);
        Manager.AddInfo(IDINFO.BattlePass_Unlock, 1);
        // Energy gathered towards the next level is dropped, not carried over into the bought one.
        Manager.SetInfo(IDINFO.BattlePass_Energy, 0);
        Manager.SettleBattlePassGain();
        Manager.AddGemCount(-price);
        Manager.Save();
        Manager.Update_Ui_Lobby();
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.BattlePass_UnLock);
        Show();
    }

    protected override void Step()
    {
        // Midnight lifts the cap or ends the season, and either changes which boxes are open.
        if (GetLockLv() != shownLockLv || GetBattlePassSeasonNum() != Season) Show();

        UpdateLock_Time += Time.RealDelta;
        if (UpdateLock_Time < 1) return;
        UpdateLock_Time = 0;
        Update_Lock();
        Update_RemainTime();
    }

    void Update_LockBar()
    {
        shownLockLv = GetLockLv();
        // Hidden only when both the level and the lock level have reached the last box.
        Go_LockBar.SetActive(Lv < BattleItemCount || shownLockLv < BattleItemCount);
        Go_LockBar.LocalPosition = new Vector3(0, sc_ItemBox_Premium[LastReachedBox()].Object.LocalPosition.Y, 0);
    }

    void Update_Lock()
    {
        bool locked = GetLock();
        Go_LockBar_Lv.SetActive(locked);
        Go_Btn_Unlock.SetActive(!locked);
        Text_NextOpenTime.Text = Countdown.Full(Countdown.ToMidnight);
        Img_Icon_LockBar.Color = locked ? Capped : Color.White;
        Img_Icon_LockBarBg.Color = locked ? Capped : BarColor;
        foreach (var trim in Img_Icon_LockBarBg2)
            trim.Color = locked ? Capped : TrimColor;
    }
}
