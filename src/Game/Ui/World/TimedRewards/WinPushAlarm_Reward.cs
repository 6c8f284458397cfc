/*
 * Offers two gifts in each of two daily periods: an amount of coins that WinDouble presents, and
 * the period's own gift. GetReward finds the period from the local hour, and Show stores it with
 * the coin amount for the drawing and the buttons to use. Each claim writes today's day number to
 * its own player value, which is what closes that gift until the day changes.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>Two gifts at lunch time and two in the evening, by the device's own clock. It stays open until both are taken.</summary>
public sealed class WinPushAlarm_Reward : Behaviour
{
    /// <summary>
    /// The first two values index Periods and Go_Scene; None lies outside both and must be ruled
    /// out before any lookup.
    /// </summary>
    public enum TYPE { Afternoon = 0, Night = 1, None = 999 }

    const int GemCount = 500, LunchKeys = 5, Coins = 4500, CoinOfferFactor = 2, CoinOfferPrice = 300;

    /// <summary>By <see cref="TYPE"/>. The days of a period's two claims are stored side by side.</summary>
    static readonly (int FirstHour, int LastHour, IDINFO FirstClaim, int NameText, Reward Gift)[] Periods =
    [
        (12, 14, IDINFO.Reward_Afternoon0, 139, new Reward(IDINFO.MagicKey_Silver, LunchKeys)),
        (18, 21, IDINFO.Reward_Night_0, 138, new Reward(IDINFO.Gem, GemCount)),
    ];

    public required Label Text_RewardName { get; init; }

    /// <summary>A picture for each period.</summary>
    public required SceneObject[] Go_Scene { get; init; }

    // The coins, then the period's own gift.
    public required Ui_ItemIcon[] sc_ItemIcon { get; init; }
    public required SceneObject[] Go_Btn { get; init; }
    public required SceneObject[] Go_Check { get; init; }

    public TYPE RewardType { get; private set; } = TYPE.None;
    /// <summary>
    /// Worked out once in Show, so that the amount drawn is the amount offered.
    /// </summary>
    public int MoneyCount { get; private set; }

    static Manager Manager => Manager.Instance;

    /// <summary>The period that is on now, if it has a gift left.</summary>
    public static TYPE GetReward()
    {
        int hour = World.Current.Get<TimeProvider>().GetLocalNow().Hour;
        // Both hours are included, so lunch runs from 12:00 to 14:59 and the evening from 18:00 to
        // 21:59.
        int period = Array.FindIndex(Periods, period => hour >= period.FirstHour && hour <= period.LastHour);
        return period >= 0 && HasGiftLeft((TYPE)period) ? (TYPE)period : TYPE.None;
    }

    public void Show()
    {
        var period = GetReward();
        // Leaves the window as it is, open or closed.
        if (period == TYPE.None) return;
        (RewardType, MoneyCount) = (period, Coins * MenuStore.GetMoneyValue());
        // Showing a window that is already open makes no second sound.
        if (!Object.Active) Sound.Instance.PlayUi(SOUNDLIST.Open_Win, lockTime: 0);
        Object.SetActive(true);
        UpdateUi();
    }

    public void UpdateUi()
    {
        // Needs a real period in RewardType, which Show makes sure of before it calls this.
        var period = Periods[(int)RewardType];
        Text_RewardName.Text = GameText.Get(period.NameText);
        Info.SceneObjArray_Active((int)RewardType, Go_Scene);
        sc_ItemIcon[0].Show(IDINFO.Money, 0, MoneyCount, true);
        sc_ItemIcon[1].Show(period.Gift.Id, 0, period.Gift.Count, true);
        for (int num = 0; num < Go_Btn.Length; num++)
        {
            Go_Btn[num].SetActive(IsOpen(RewardType, num));
            Go_Check[num].SetActive(!IsOpen(RewardType, num));
        }
    }

    public void Btn_Reward(SceneObject button)
    {
        int num = Info.GetSceneObjNametoNum(button.Name);
        // Stops a second press from paying again, and a press before any period has been chosen.
        if (!IsOpen(RewardType, num)) return;
        var period = Periods[(int)RewardType];
        // Claim 0 goes to FirstClaim and claim 1 to the value right after it.
        Manager.SetInfo(period.FirstClaim + num, Manager.GetTime_Day());
        if (num == 0)
        {
            // Saves the claim before the coin offer opens.
            Manager.Save();
            Manager.sc_WinDouble.Show_Goods((int)IDINFO.Money, MoneyCount, CoinOfferFactor * MoneyCount, CoinOfferPrice);
        }
        else
        {
            // The evening's 500 gems go out as a single reward, while the lunch keys go through
            // Reward.Copies with a count of 5.
            Reward.Grant(period.Gift.Id == IDINFO.Gem ? [period.Gift] : Reward.Copies(period.Gift.Id, period.Gift.Count));
        }
        UpdateUi();
        Close();
    }

    public void Close()
    {
        // Closes only when both gifts are gone, so after the first claim the window stays for the
        // other.
        if (!HasGiftLeft(RewardType)) Object.SetActive(false);
    }

    static bool HasGiftLeft(TYPE period) => IsOpen(period, 0) || IsOpen(period, 1);

    /// <summary>
    /// The test for None comes first, as 999 would run past the end of Periods. A gift claimed on
    /// day 100 opens again on day 101.
    /// </summary>
    static bool IsOpen(TYPE period, int num) =>
        period != TYPE.None && Manager.GetTime_StoredDay(Periods[(int)period].FirstClaim + num) < Manager.GetTime_Day();
}
