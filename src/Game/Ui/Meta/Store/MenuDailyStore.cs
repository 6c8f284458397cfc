using Ravodozevod.Services;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The daily store: two packs of silver keys and two ads, all renewed at the server's midnight.</summary>
public sealed partial class MenuDailyStore : Behaviour
{
    /// <summary>The preference that holds the last day on which the window was opened.</summary>
    public const string KEY_ALARM_DAILYPRODUC = nameof(KEY_ALARM_DAILYPRODUC);

    public static IReadOnlyList<int> PackKeys { get; } = [10, 20];

    public required Product[] Products { get; init; }
    public required Ui_ItemIcon[] sc_ItemIcon_Product0 { get; init; }
    public required Ui_ItemIcon[] sc_ItemIcon_Product1 { get; init; }
    public required SceneObject[] Go_Btn_Purchase { get; init; }
    public required SceneObject[] Go_Lock_Purchase { get; init; }
    public required Label Text_RemainTime { get; init; }

    /// <summary>The day on which the window was opened, which a pack is stamped with even after midnight.</summary>
    public int DayNum { get; private set; }

    public int PurchaseNum { get; private set; } = -1;

    static Manager Manager => Manager.Instance;

    /// <summary>The window has not been opened today. A later day, left by a clock that ran back, is not today either.</summary>
    public static bool GetActiveAlarm() => Preferences.Current.GetInt(KEY_ALARM_DAILYPRODUC, int.MinValue) != Manager.GetTime_Day();

    public void Btn_Show()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        DayNum = Manager.GetTime_Day();
        CheckAd();
        Update_Product();
        Object.SetActive(true);
        Update_Ad();
        Update_RemainTime();
        Manager.UpdateGem();
        Preferences.Current.SetInt(KEY_ALARM_DAILYPRODUC, DayNum);
        Manager.sc_MenuWorld.Go_Alarm_Ad?.SetActive(GetActiveAlarm());
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.OpenWin_DailyStore);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }

    public void Btn_Purchase0() => Purchase(0);

    public void Btn_Purchase1() => Purchase(1);

    public void ACTION_Purchase(bool ok)
    {
        if (ok)
        {
            Manager.SetInfo(IDINFO.DailyProduct0 + PurchaseNum, DayNum);
            Reward.Grant(Reward.Copies(IDINFO.MagicKey_Silver, PackKeys[PurchaseNum]));
        }
        Btn_Show();
    }

    protected override void Step()
    {
        Update_RemainTime();
        Update_RemainTime_Ad();
    }

    void Purchase(int pack)
    {
        PurchaseNum = pack;
        WinPurchase.Obtain(Products[pack], ACTION_Purchase);
    }

    void Update_Product()
    {
        foreach (var icon in sc_ItemIcon_Product0.Concat(sc_ItemIcon_Product1))
            icon.Show(IDINFO.MagicKey_Silver, false);
        for (int pack = 0; pack < PackKeys.Count; pack++)
            ShowOffer(Go_Btn_Purchase[pack], Go_Lock_Purchase[pack], Manager.GetInfo(IDINFO.DailyProduct0 + pack) != DayNum);
    }

    void Update_RemainTime() => Text_RemainTime.Text = GameText.Labelled(GameText.NewGoodsIn, Countdown.Short(Countdown.ToMidnight));

    static void ShowOffer(SceneObject button, SceneObject locked, bool open)
    {
        button.SetActive(open);
        locked.SetActive(!open);
    }
}
