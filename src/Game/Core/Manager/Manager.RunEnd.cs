namespace Ravodozevod.Game;

// The revive offer and the end of a run.
public sealed partial class Manager
{
    // The end window has this many places for rewards; a bonus is added only while there is room for it.
    const int RewardPlaces = 7;
    const int CoinsBelowManaBonus = 10, ManaGemsPerStageMin = 50, ManaGemsPerStageMax = 109;
    const float ManaPerCoinFirstHero = 0.2f, ManaPerCoinOtherHeroes = 0.5f;

    /// <summary>Offers the run's one revive; without one, the run is lost.</summary>
    public void ShowResurrection()
    {
        if (sc_Manager_Tuto.GetTuto_FirstStart() || ResurrectionCount != 0)
        {
            ShowStageComplete(false);
            return;
        }
        ResurrectionCount = 1;
        ChangeType(TYPE.Resurrection);
        sc_MenuResurrection.Show();
    }

    public void CloseResurrection() => ChangeType(TYPE.GamePlay);

    /// <summary>Ends the run and opens the window that pays out its loot.</summary>
    public void ShowStageComplete(bool complete)
    {
        Sound.Instance.BgmStop();
        if (complete) CurrentSelectStageNum.x = CurrentSelectStageNumMax;
        if (sc_Manager_Tuto.GetTuto_FirstStart())
        {
            sc_Manager_Tuto.Active_FirstHideObj(true);
            SetInfo(IDINFO.Tuto_Start, 1);
        }
        if (GetInfo(IDINFO.MaxMap) >= MenuChrList.GetUnlockChrChapter(1))
            AddEndBonus();
        ChangeType(TYPE.StageComplete);
        sc_MenuEndStage.Show(complete);
        Db.SetScore();
    }

    void WinRun()
    {
        foreach (var pickup in World.Current.FindAll<Item_Drop>().Where(pickup => pickup.Object.Active).ToArray())
            pickup.Death();
        ShowStageComplete(true);
    }

    void AddEndBonus()
    {
        int coins = GetInGame_DropItemCount(IDINFO.Money), stages = CurrentSelectStageNum.x;
        if (GetInGame_DropItemCount() < RewardPlaces && coins > CoinsBelowManaBonus)
            AddInGame_DropItem(IDINFO.Mana, (int)(coins * (GetCurrentChrNum() == 0 ? ManaPerCoinFirstHero : ManaPerCoinOtherHeroes)));
        if (GetInGame_DropItemCount() <= RewardPlaces && stages >= 1)
            AddInGame_DropItem(IDINFO.ManaGem, Enumerable.Range(0, stages).Sum(_ => Rng.Int(ManaGemsPerStageMin, ManaGemsPerStageMax + 1)));
    }
}
