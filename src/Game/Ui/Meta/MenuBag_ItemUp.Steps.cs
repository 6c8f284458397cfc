/*
 * Carries out the window's two actions, upgrading the item and equipping it. Btn_Upgrade checks
 * CanAfford, lets RaiseGrade or RaiseLevel pay and raise the counters, then refreshes the window
 * and the lobby and saves. Whether a grade or a level is raised goes by the window's Type, and
 * relics have their own counters and currency. Btn_Equip stores the item before it redraws, as the
 * bag and the lobby hero read the stored equipment.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

// What the window changes: a level, a grade, the equipped item.
public sealed partial class MenuBag_ItemUp
{
    public required ui_Shake Shake_Btn_Upgrade { get; init; }
    public required ui_Shake sc_ShakeWin { get; init; }
    public ZT_TweenScale? TweenScale_Btn_Equip { get; init; }
    public ZT_TweenScale? TweenScale_Btn_Upgrade { get; init; }

    IDINFO Currency => IsRelic ? IDINFO.Mana : IDINFO.Money;

    /// <summary>
    /// A grade is paid for in copies of the item, a level in Currency.
    /// </summary>
    bool CanAfford => IsGradeType(Type) ? Copies >= CopiesNeeded : Manager.GetAmount(Currency) >= GetPrice(Type, ItemLv);

    string LoggedItem => $"ItemType : {(int)ItemType}, Num : {ItemNum}";

    /// <summary>The price of a grade is never charged.</summary>
    public int GetPrice(TYPE type, int lv) => IsGradeType(type) ? Item.GetItemUp_Grade_Price(Num, lv) : Item.GetItemUp_Lv_Price(Num, lv);

    public void Btn_Upgrade()
    {
        if (!CanAfford)
        {
            // A count below 0 is taken as 0: with 5 copies needed, holding 2 asks for 3 more, and
            // a count of -1 asks for 5.
            Ui_Note.Refuse(IsGradeType(Type) ? GameText.Filled(GameText.CopiesToGrade, CopiesNeeded - Math.Max(Copies, 0)) : Ui_Note.Lacking(Currency), Shake_Btn_Upgrade);
            return;
        }

        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        if (IsGradeType(Type)) RaiseGrade();
        else RaiseLevel();

        TweenScale_Btn_Upgrade?.OnPlay();
        Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Moeny);
        Udpate_Info(ItemNum);
        Update_Ui();
        Update_Ui_BtnUp();
        UpdateCoin();
        Manager.Update_Ui_Lobby();
        // Saving waits until both the payment and the gain are booked.
        Manager.Save();
    }

    public void Btn_Equip()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        // The item is about to become the equipped one, which leaves nothing to compare it with.
        Go_Btn_Compare_Equip?.SetActive(false);
        Item.SetEquipItemNum(ItemType, ItemNum);
        Update_Ui();
        Update_EquipBtn();
        MenuBag.DressLobbyHero();
        Bag.Update_Item();
        TweenScale_Btn_Equip?.OnPlay();
        Manager.Save();
        Record(PLAYERACTION.ItemInfo_SelectBtn_Equip, LoggedItem);
    }

    static void Record(PLAYERACTION action, string text = "") => KIV_Analytics.Instance.AddPlayerLog(action, text);

    void RaiseGrade()
    {
        // Copies are taken before the grade counter rises, since the number needed goes by the
        // grade.
        Manager.AddInfo(ItemNum, -CopiesNeeded);
        Manager.AddInfo(IDINFO.Analytics_Progress_Up_itemgrade, 1);
        Manager.AddInfo(IDINFO.Analytics_Progress_Up_Totalitemgrade, 1);
        if (IsRelic)
        {
            Manager.AddInfo(Item.GetRelicNum_Grade(ItemNum), 1);
            Manager.AddSubQuest_RelicUpGradeCount(1);
        }
        else
        {
            Manager.AddInfo(Item.GetNum_Grade(ItemNum), 1);
            UpdateGradeQuestAlarm();
            // Marks that an item other than a relic has been given a grade; once the mark is set,
            // later grades leave it alone.
            if (Manager.GetInfo(IDINFO.Tuto_Grade) <= 0) Manager.SetInfo(IDINFO.Tuto_Grade, 1);
            Record(PLAYERACTION.Blacksmith_SelectBtn_UpGrade, $"{LoggedItem}, Grade : {ItemGrade}");
        }
        Celebrate(Ui_Fx.FX.Upgrade);
        Show(ItemNum);
    }

    void RaiseLevel()
    {
        // The price is that of the level before the step, so it is charged before the level
        // counter rises.
        Manager.AddInfo(Currency, -GetPrice(Type, ItemLv));
        if (IsRelic) Manager.AddSubQuest_RelicUpLvCount(1);
        Manager.AddInfo(IsRelic ? Item.GetRelicNum_Lv(ItemNum) : Item.GetNum_Lv(ItemNum), 1);
        Manager.AddInfo(IDINFO.Analytics_Progress_Up_itemlv, 1);
        Manager.AddInfo(IDINFO.Analytics_Progress_Up_Totalitemlv, 1);
        Celebrate(Ui_Fx.FX.LvUp);
        // The balance in the log is what is left after the payment.
        Record(PLAYERACTION.ItemInfo_SelectBtn_UpItemLv, IsRelic
            ? $"ChrNum : {ChrList.CurrentChrNum}, Num : {ItemNum}, Lv : {ItemLv}, Mana :{Manager.GetManaCount()}"
            : $"{LoggedItem}, Lv : {ItemLv}, Coin :{Manager.GetMoneyCount()}");
        foreach (var label in Text_NextInfo.Concat(Text_NextInfo_Passive)) label.Object.Reactivate();
        AdvanceTutorial();
    }

    void Celebrate(Ui_Fx.FX burst)
    {
        Ui_Fx.Instance.Show(burst, sc_Icon.Object.Position);
        sc_ShakeWin.OnShake();
        Go_FxAlphaBg.Reactivate();
    }
}
