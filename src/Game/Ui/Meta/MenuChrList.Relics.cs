/*
 * Shows the relics of the hero on view and sells the box that yields ten of them for mana gems.
 * Both buy buttons go through TryBuyBox, which takes the price and then leaves the draws, the
 * reward view and the save to OnRandomBox10 and RandomBoxItem10. CurrentChrNum decides whose
 * relics are drawn, stored and shown, so it has to be set before a purchase. The level and grade
 * windows share CurrentSelectRelicNum, which OpenWin_ItemUp sets.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

// The shown hero's relics, and the box that they come from.
public sealed partial class MenuChrList
{
    public const int RelicsPerBox = 10;
    const int BoxPrice = 3000;

    public required SceneObject Root_Goods { get; init; }
    public required Label Text_ManaCount { get; init; }
    public required Label Text_ManaGemCount { get; init; }
    public required Ui_ItemIcon[] sc_ItemIcon_Relic { get; init; }

    /// <summary>The first hero's panel, and that of all others.</summary>
    public required SceneObject[] Root_Relic { get; init; }

    /// <summary>Where the panel of an unlocked hero stands, and where a locked one's.</summary>
    public required SceneObject[] Tm_RelicPos { get; init; }

    public required SceneObject Go_Btn_RandomBox { get; init; }
    public required SceneObject[] Go_Alarm_RandomBox { get; init; }
    public required MenuBag_ItemUp sc_LvUp { get; init; }
    public required MenuBag_ItemUp sc_GradeUp { get; init; }

    /// <summary>The relic last opened.</summary>
    public int CurrentSelectRelicNum { get; private set; }

    /// <summary>Whether the relic box is both on offer and affordable.</summary>
    public static bool BoxIsWaiting => SecondHeroEarned && CanAffordBox;

    /// <summary>
    /// A balance of exactly 3000 is enough.
    /// </summary>
    static bool CanAffordBox => Manager.GetManaGemCount() >= BoxPrice;

    /// <summary>In mana gems.</summary>
    public static int GetPriceRandomBox() => BoxPrice;

    public void OpenWin_ItemUp(int itemNum)
    {
        CurrentSelectRelicNum = itemNum;
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        sc_LvUp.Show(itemNum);
    }

    /// <summary>
    /// Takes no relic number: it reuses the one that OpenWin_ItemUp stored, so the level window has
    /// to be opened first.
    /// </summary>
    public void OpenWin_GradeUp()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        sc_GradeUp.Show(CurrentSelectRelicNum);
    }

    public void Btn_Randombox10()
    {
        if (!TryBuyBox()) Btn_ShowMiniStore_ManaGem();
    }

    /// <summary>
    /// The draw view's repeat action. Unlike Btn_Randombox10 it stops at the refusal note and opens
    /// no store.
    /// </summary>
    public void Btn_ReRandombox10() => TryBuyBox();

    public void Btn_ShowMiniStore_ManaGem() => Manager.ShowMiniStore_ManaGem(Action_MiniStoreEnd);

    public void Action_MiniStoreEnd()
    {
        UpdateGoods();
        UpdateAlarm();
    }

    static void AddSpawnExp(int value) => RandomBox.Relics.AddExp(value);

    bool TryBuyBox()
    {
        if (!CanAffordBox)
        {
            Ui_Note.Refuse(Ui_Note.Lacking(IDINFO.ManaGem));
            return false;
        }

        Manager.AddManaGemCount(-BoxPrice);
        UpdateGoods();
        UpdateAlarm();
        OnRandomBox10();
        return true;
    }

    void OnRandomBox10()
    {
        RandomBoxItem10(WinRandomItemView.TYPE.RandomBox);
        // Added only after the ten draws. Both the experience and the quest advance by the number
        // of relics, not of boxes.
        AddSpawnExp(RelicsPerBox);
        Manager.AddSubQuest_RelicSpawnCount(RelicsPerBox);
        Manager.Save();
        Manager_OnlineDb.Instance.SaveAll();
    }

    void RandomBoxItem10(WinRandomItemView.TYPE type)
    {
        // The spread runs the query once into an array. A lazy query would draw and add ten more
        // relics each time it was read, and it is read twice below.
        int[] relics = [.. Enumerable.Range(0, RelicsPerBox).Select(_ => DrawRelic())];
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.Relic_RandomBox_10, RandomBox.DescribeDraws(relics));
        var view = Manager.sc_RandomItemView_Ten;
        view.SetRandomBoxAction(Btn_ReRandombox10, BoxPrice);
        view.Show([.. relics.Select(relic => new Reward(relic))], type);
        Update_ItemList(CurrentChrNum);
    }

    /// <summary>Adds the relic at once, since what is owned decides what the next draw may give.</summary>
    int DrawRelic()
    {
        // Subtracting FirstRelic leaves an index from 0 within the hero's relics, which
        // AddRelic_Count takes. GetRelicNum turns it back into the item number of this hero's
        // relic.
        int num = Item.GetRandomItemNum(Item.TYPE.Relic, Manager.GetSpawnRandomRelicLv(), 15, 15, 30, CurrentChrNum) - Item.FirstRelic;
        Item.AddRelic_Count(CurrentChrNum, num, 1);
        return Item.GetRelicNum(CurrentChrNum, num);
    }

    void UpdateRelicPanel(int chrNum)
    {
        Update_ItemList(chrNum);
        // Hero 0 gets panel 0; heroes 1, 2 and 3 share panel 1.
        Info.SceneObjArray_Active(Math.Min(chrNum, 1), Root_Relic);
        Root_Relic[1].Position = Tm_RelicPos[IsUnlocked(chrNum) ? 0 : 1].Position;
        Go_Btn_RandomBox.SetActive(chrNum > 0 && IsUnlocked(chrNum));
    }

    void Update_ItemList(int chrNum)
    {
        foreach (var (num, icon) in sc_ItemIcon_Relic.Index()) icon.ShowOwnedOrCovered(Item.GetRelicNum(chrNum, num), showCountText: true);
    }

    void UpdateGoods()
    {
        Root_Goods.Reactivate();
        Text_ManaCount.SetNumber(Manager.GetManaCount());
        Text_ManaGemCount.SetNumber(Manager.GetManaGemCount());
    }

    void UpdateAlarm()
    {
        foreach (var alarm in Go_Alarm_RandomBox) alarm.SetActive(BoxIsWaiting);
    }
}
