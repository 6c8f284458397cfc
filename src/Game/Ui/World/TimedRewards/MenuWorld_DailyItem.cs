/*
 * Runs the lobby's time boxes: whether each is locked, waiting or ready, its countdown, and what
 * it pays. A box's number ties everything together, as it indexes the unlock maps, periods, prizes
 * and widgets and is the offset of its stored opening time. Init works out both state arrays and
 * redraws the boxes, Step refreshes the countdowns about once a second, and Btn_Select acts on the
 * states last worked out.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>The four time boxes. Each unlocks with a map and can then be opened once in its period.</summary>
public sealed class MenuWorld_DailyItem : Behaviour
{
    const int ReadyText = 7;
    const int OfferOneIn = 3, CoinsMin = 700, CoinsEnd = 1000, CoinOfferFactor = 3, CoinOfferPrice = 300;

    static readonly int[] UnlockStateNum = [1, 2, 3, 4];

    /// <summary>
    /// In box order. An entry added here needs its match in UnlockStateNum, OpenTime_Hour and
    /// Boxes, and a player value of its own after WorldView_ItemBox_0.
    /// </summary>
    static readonly Action[] Prizes =
    [
        new KeyPrize(WinDouble.ITEMCOUNT.Count_2, OfferOneIn).Pay,
        OfferCoins,
        new KeyPrize(WinDouble.ITEMCOUNT.Count_4, OfferOneIn).Pay,
        () => Manager.sc_MenuStore.RandomBoxItem30(WinRandomItemView.TYPE.ItemView),
    ];

    readonly bool[] State_Unlcok = new bool[Prizes.Length], State_Open = new bool[Prizes.Length];

    /// <summary>Real seconds since the countdowns were drawn.</summary>
    float CheckTime;

    public static IReadOnlyList<int> OpenTime_Hour { get; } = [12, 8, 24, 16];

    public required TimeBoxFace[] Boxes { get; init; }

    static Manager Manager => Manager.Instance;

    public void Show()
    {
        Object.SetActive(true);
        // No box has the number -1, so this hides all the hints.
        ShowHint(-1);
        Init();
    }

    /// <summary>Whether any box can be opened.</summary>
    public bool GetAlrm()
    {
        // The states may be out of date, so they are worked out afresh; asking therefore also
        // redraws the boxes and restarts the one-second count.
        Init();
        return State_Open.Contains(true);
    }

    public void Btn_Select(SceneObject box)
    {
        // The number comes from the scene object's name, so renaming a box in the scene changes
        // which one is opened.
        int num = Info.GetSceneObjNametoNum(box.Name);
        if (!State_Unlcok[num]) ShowHint(num);
        else if (!State_Open[num]) Boxes[num].Shake_Img.OnShake();
        else Open(num);
    }

    protected override void Step()
    {
        CheckTime += Time.RealDelta;
        if (CheckTime <= 1) return;
        // Takes off one second rather than clearing, so the part left over counts towards the next
        // tick.
        CheckTime -= 1;
        for (int num = 0; num < Boxes.Length; num++)
        {
            if (!State_Unlcok[num] || State_Open[num]) continue;
            if (IsDue(num))
            {
                // Show redraws every box, so the rest of the loop has nothing left to do.
                Show();
                return;
            }
            ShowCountdown(num);
        }
    }

    static int Period(int num) => OpenTime_Hour[num] * Info.Sec_Hour;

    static int SinceOpened(int num) => Manager.GetTime_Since(IDINFO.WorldView_ItemBox_0 + num);

    static bool IsDue(int num) => SinceOpened(num) >= Period(num);

    static void OfferCoins()
    {
        int coins = Rng.Int(CoinsMin, CoinsEnd) * MenuStore.GetMoneyValue();
        Manager.sc_WinDouble.Show_Goods((int)IDINFO.Money, coins, CoinOfferFactor * coins, CoinOfferPrice);
    }

    void Init()
    {
        CheckTime = 0;
        foreach (var (num, box) in Boxes.Index())
        {
            // Fills the state array that Btn_Select and Step read later, as well as the local used
            // below.
            bool unlocked = State_Unlcok[num] = UnlockStateNum[num] <= Manager.GetMaxMap(0);
            bool ready = State_Open[num] = unlocked && IsDue(num), waiting = unlocked && !ready;
            box.Go_Lock.SetActive(!unlocked);
            box.Go_Img.SetActive(unlocked);
            box.Go_Open.SetActive(ready);
            box.Go_Hide.SetActive(waiting);
            box.Go_Timer.SetActive(waiting);
            box.Text_State.Text = ready ? GameText.Get(ReadyText) : "";
            if (waiting) ShowCountdown(num);
        }
    }

    /// <summary>
    /// Box 1 has a period of 8 hours, so 3 hours after its opening the text is made from the 5
    /// hours left.
    /// </summary>
    void ShowCountdown(int num) => Boxes[num].Text_State.Text = Countdown.Rough(Countdown.In(Period(num) - SinceOpened(num)));

    void ShowHint(int shown)
    {
        foreach (var (num, box) in Boxes.Index())
        {
            box.Text_Explain_Unlock.Text = GameText.Filled(GameText.ClearToUnlock, UnlockStateNum[num]);
            box.Go_Explain_Unlock.SetActive(num == shown);
        }
    }

    void Open(int num)
    {
        // The time is stored before Show runs, so that Show finds the box waiting again.
        Manager.SetInfo(IDINFO.WorldView_ItemBox_0 + num, Manager.GetTime_Stamp());
        Prizes[num]();
        Manager.Update_Ui_Lobby();
        Manager.Save();
        Show();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.LobbyWorld_TimeBox, $"{num}");
    }
}
