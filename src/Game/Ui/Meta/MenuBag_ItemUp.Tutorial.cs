namespace Ravodozevod.Game;

// The two pointers that reward the first levels of a weapon.
public sealed partial class MenuBag_ItemUp
{
    /// <summary>The stored levels at which the pointers pay, and their gems.</summary>
    public const int FirstGoalLv = 4, FirstGoalGems = 200, SecondGoalLv = 9, SecondGoalGems = 300;

    const int CoinsForFirstGoal = 3000;

    bool bTuto_LvUp, bTuto_LvUp2;

    public SceneObject? Go_TutoLvUp { get; init; }
    public SceneObject? Go_TutoLvUp2 { get; init; }

    public void UpdateTuto_LvUp(int itemNum)
    {
        bool firstDone = Manager.GetInfo(IDINFO.Tuto_ItemLvUp) >= FirstGoalLv;
        bool secondDone = Manager.GetInfo(IDINFO.QuestTuto_UpWeaponLv0) > 0;
        bTuto_LvUp = Go_TutoLvUp is not null && !firstDone && itemNum == Item.FirstItem && Manager.GetMoneyCount() > CoinsForFirstGoal;
        bTuto_LvUp2 = Go_TutoLvUp2 is not null && firstDone && !secondDone
            && ItemType == Manager.ITEMTYPE.Weapon && Owned && ItemLv < SecondGoalLv;
        Go_TutoLvUp?.SetActive(bTuto_LvUp);
        Go_TutoLvUp2?.SetActive(bTuto_LvUp2);
    }

    void AdvanceTutorial()
    {
        if (bTuto_LvUp)
        {
            Manager.AddInfo(IDINFO.Tuto_ItemLvUp, 1);
            if (Item.GetItem_Lv(Item.FirstItem) >= FirstGoalLv) PayFirstGoal();
        }
        if (bTuto_LvUp2 && Item.GetItem_Lv(ItemNum) >= SecondGoalLv) PaySecondGoal();
    }

    void PayFirstGoal()
    {
        // Levels bought while the pointer was hidden were not counted, and a count that fell short would pay again.
        Manager.SetInfo(IDINFO.Tuto_ItemLvUp, Math.Max(Manager.GetInfo(IDINFO.Tuto_ItemLvUp), FirstGoalLv));
        Reward.Grant(new Reward(IDINFO.Gem, FirstGoalGems));
        UpdateTuto_LvUp(ItemNum);
        KIV_Analytics.Report_ProgressLv(KIV_Analytics.PROGRESS.Tuto_ItemLvUp_BtnUp);
        Record(KIV_Analytics.PLAYERACTION.Tuto_ItemLvUp_BtnUp);
    }

    void PaySecondGoal()
    {
        Manager.SetInfo(IDINFO.QuestTuto_UpWeaponLv0, 1);
        Reward.Grant(new Reward(IDINFO.Gem, SecondGoalGems));
        UpdateTuto_LvUp(ItemNum);
    }
}
