using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>
/// Raises the level or the grade of one item or relic. A level costs coins or mana, a grade nothing but copies.
/// Parts that only some of the four windows have are optional.
/// </summary>
public sealed partial class MenuBag_ItemUp : Behaviour
{
    public enum TYPE { Item_Up_Lv = 0, Item_Up_Grade = 1, Relic_Up_Lv = 2, Relic_Up_Grade = 3 }

    static readonly Color GradeColor = Color.Hex(0xFFEB04), LackColor = Color.Hex(0xFD6868);

    public required TYPE Type { get; init; }
    public required Label Text_Name { get; init; }
    public required Ui_ItemIcon sc_Icon { get; init; }
    public Ui_ItemIcon? sc_UpIcon { get; init; }
    public required Label Text_Grade { get; init; }

    /// <summary>The copies owned and those needed.</summary>
    public Label? Text_UpInfo { get; init; }

    public Label[] Text_Price { get; init; } = [];
    public Label? Text_CoinCount { get; init; }
    public Label? Text_GemCount { get; init; }
    public Label? Text_ManaCount { get; init; }
    public Label? Text_ManaGemCount { get; init; }
    /// <summary>Tells where an item that is not owned can be found.</summary>
    public SceneObject? Go_NotOwned { get; init; }

    public SceneObject? go_Equip { get; init; }
    public required SceneObject go_Upgrade { get; init; }

    /// <summary>Equip and the level up that costs coins, which trade sides where the press that opened the window lies on the latter.</summary>
    public SideTrade? Sides_Actions { get; init; }

    /// <summary>Stands in for the upgrade button while the price or the copies lack.</summary>
    public required SceneObject Go_Upgrade_LackCoin { get; init; }

    public SceneObject? Go_Alarm_Upgrade { get; init; }
    public required SceneObject Go_FxAlphaBg { get; init; }

    public Item.TYPE Kind { get; private set; }
    public Manager.ITEMTYPE ItemType { get; private set; }
    public int ItemNum { get; private set; }

    /// <summary>The index within the item's slot, or within its hero's relics.</summary>
    public int Num { get; private set; }

    public int ItemLv { get; private set; }
    public int ItemGrade { get; private set; }

    static Manager Manager => Manager.Instance;

    static MenuBag Bag => Manager.sc_MenuBag;

    static MenuChrList ChrList => Manager.sc_MenuChrList;

    bool IsRelic => Kind == Item.TYPE.Relic;

    /// <summary>-1 for an item never owned.</summary>
    int Copies => Item.GetItem_Count(ItemNum);

    int CopiesNeeded => Item.GetItem_UpgradeCount(Num, ItemGrade);

    bool Owned => Copies >= 0;

    /// <summary>The item in this one's slot; 0 for a relic, which has none.</summary>
    int EquippedNum => IsRelic ? 0 : Item.GetEquipItemNum(ItemType);

    public void Show(int itemNum)
    {
        ItemNum = itemNum;
        Object.SetActive(true);
        Init(itemNum);
        Sides_Actions?.KeepPaidFrom(World.Current.Ui.PressedAt);
    }

    public void Hide() => Object.SetActive(false);

    public void Init(int itemNum)
    {
        Go_FxAlphaBg.Reactivate();
        if (itemNum == Item.FirstItem) Manager.sc_Manager_Tuto.Btn_Tuto_OpenItem_1();
        Udpate_Info(itemNum);
        Update_Ui();
        Update_Ui_BtnUp();
        Update_EquipBtn();
        Update_Ui_CompareBtn();
        Update_Alarm();
        UpdateCoin();
        UpdateTuto_LvUp(itemNum);
        UpdateBtn_BlacksmithKing();
        Btn_CloseWin_Compare();
        Go_Tuto_BlacksmithKing?.SetActive(false);
    }

    public void Udpate_Info(int itemNum)
    {
        (ItemType, ItemNum, Num) = (Item.GetItemType(itemNum), itemNum, itemNum % Item.BlockSize);
        (Kind, ItemLv, ItemGrade) = Ui_ItemIcon.IsRelic(ItemType)
            ? (Item.TYPE.Relic, Item.GetRelic_Lv(itemNum), Item.GetRelic_Grade(itemNum))
            : (Item.TYPE.EquipItem, Item.GetItem_Lv(itemNum), Item.GetItem_Grade(itemNum));
        Text_Name.Text = Item.GetName(itemNum);
        Text_Grade.Text = GradeText(ItemGrade);
    }

    public void Update_Ui()
    {
        sc_Icon.ShowOwnedOrCovered(ItemNum, showCountText: true);
        sc_UpIcon?.ShowOwnedOrCovered(ItemNum, showCountText: false);
        Go_NotOwned?.SetActive(!Owned);
        string copies = $"{Math.Max(Copies, 0)}";
        Text_UpInfo?.Text = $"{(Copies <= ItemGrade ? Info.GetTextColor(copies, LackColor) : copies)} / {CopiesNeeded}";
        foreach (var label in Text_Price) label.SetNumber(GetPrice(Type, ItemLv), "x");
        UpdateStats();
    }

    public void Update_Ui_BtnUp()
    {
        bool offered = IsGradeType(Type) || Owned;
        go_Upgrade.SetActive(offered && CanAfford);
        Go_Upgrade_LackCoin.SetActive(offered && !CanAfford);
    }

    public void Update_EquipBtn() => go_Equip?.SetActive(Owned && EquippedNum != ItemNum);

    public void Update_Alarm() => Go_Alarm_Upgrade?.SetActive(Copies >= CopiesNeeded);

    public void UpdateCoin()
    {
        Text_CoinCount?.SetNumber(Manager.GetMoneyCount());
        Text_GemCount?.SetNumber(Manager.GetGemCount());
        Text_ManaCount?.SetNumber(Manager.GetManaCount());
        Text_ManaGemCount?.SetNumber(Manager.GetManaGemCount());
    }

    public void Btn_MoreCoins() => Manager.ShowMiniStore_Coin(() =>
    {
        UpdateCoin();
        Update_Ui_BtnUp();
    });

    /// <summary>Leaves a level window for the screen that it was opened from.</summary>
    public void Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        if (IsRelic) ChrList.Show(ChrList.CurrentChrNum);
        else ReturnToBag();
        Hide();
        var db = Manager_OnlineDb.Instance;
        db.StartRoutine(db.IE_SetItemInfo((int)ItemType, 0));
    }

    /// <summary>Leaves a grade window for its level window.</summary>
    public void Btn_Close_WinGrade()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        if (IsRelic)
        {
            ChrList.OpenWin_ItemUp(ChrList.CurrentSelectRelicNum);
        }
        else
        {
            Bag.OpenWin_ItemUp(Bag.SelectItemNum);
            Manager.sc_MenuLobby.UpdateBtn();
        }
        Hide();
    }

    static bool IsGradeType(TYPE type) => type is TYPE.Item_Up_Grade or TYPE.Relic_Up_Grade;

    static string GradeText(int grade) => GameText.Labelled(GameText.Grade, grade == 0 ? "0" : Info.GetTextColor($"{grade}", GradeColor));

    static void ReturnToBag()
    {
        Bag.Show(Bag.SelectItemTypeNum);
        Bag.Update_Item();
        UpdateGradeQuestAlarm();
    }

    static void UpdateGradeQuestAlarm() => Manager.sc_MenuSubQuest.Update_Alarm(MenuSubQuest.QUESTTYPE.Item, MenuSubQuest.SUBTYPE.Grade);
}
