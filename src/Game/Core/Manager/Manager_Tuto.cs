/*
 * Shows tutorial pointers, pays coins when the player follows them and reports progress to
 * analytics. The query and update methods read stored numbers through the manager and switch scene
 * objects to match. Item and map hint buttons go through `FinishItemStep` or `TakeHint`, which
 * store the progress first, then pay, then change the pointers.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>The pointers and small rewards of the tutorial. All its progress is in the player values.</summary>
public sealed class Manager_Tuto : Behaviour
{
    /// <summary>
    /// Both the stored progress and the index into `Go_Tuto_ItemOpen`, so the numbers must follow
    /// that array's order.
    /// </summary>
    const int OpenBag = 0, PickWeapon = 1;
    /// <summary>
    /// The first two are coin amounts; `HintMoneyValues` is a multiplier of
    /// `MenuStore.GetMoneyValue()`.
    /// </summary>
    const int BagCoins = 250, WeaponCoins = 5000, HintMoneyValues = 250;
    const int LastUpgradeStep = 3, UpgradeDone = 5, MostRepeatHints = 2;

    public required SceneObject[] Go_FirstHide { get; init; }

    /// <summary>The pointers at the bag's button and at the first weapon.</summary>
    public required SceneObject[] Go_Tuto_ItemOpen { get; init; }

    public required SceneObject Go_Tuto_DownChapter { get; init; }
    public required SceneObject Go_Tuto_DownMapLv { get; init; }
    public required SceneObject Go_Tuto_BattleStart { get; init; }
    public required SceneObject Go_Fx_GetMoney { get; init; }
    public required SceneObject Go_NewPlayExplain { get; init; }

    /// <summary>
    /// Named like its type, so `Manager.GetInfo` reaches the instance while `Manager.TYPE` still
    /// reaches the nested enum.
    /// </summary>
    static Manager Manager => Manager.Instance;

    public bool GetTuto_FirstStart() => Manager.GetInfo(IDINFO.Tuto_Start) == 0;

    /// <summary>
    /// Above 0 the lessons are over, and `TutoGamePlay` hands over to the waves on its next step.
    /// </summary>
    public int GetTuto_GamePlay() => Manager.GetInfo(IDINFO.Tuto_GamePlay0);

    public void SetTuto_GamePlay(int state) => Manager.SetInfo(IDINFO.Tuto_GamePlay0, state);

    /// <summary>
    /// True while this part is still due, until `SetCompleteTuto_CompleteMap` stores 1.
    /// </summary>
    public bool GetTuto_CompleteMap() => Manager.GetInfo(IDINFO.Tuto_CompleteMap0) <= 0;

    public void SetCompleteTuto_CompleteMap() => Manager.SetInfo(IDINFO.Tuto_CompleteMap0, 1);

    public void Active_FirstHideObj(bool state) => Array.ForEach(Go_FirstHide, obj => obj.SetActive(state));

    public void Update_TutoObj_ItemOpen()
    {
        int step = Manager.GetInfo(IDINFO.Tuto_OpenItem);
        // The weapon pointer waits for the Bag screen; elsewhere, at step 1, the pointers stay as
        // they are.
        if (step != PickWeapon || Manager.Type == Manager.TYPE.Bag) Info.SceneObjArray_Active(step, Go_Tuto_ItemOpen);
    }

    public void Hide_TutoObj_ItemOpen() => Info.SceneObjArray_Active(-1, Go_Tuto_ItemOpen);

    public void Btn_Tuto_OpenItem_0() =>
        FinishItemStep(OpenBag, BagCoins, PROGRESS.Tuto_ItemLvUp_SelectBag, PLAYERACTION.Tuto_ItemLvUp_SelectBag);

    public void Btn_Tuto_OpenItem_1() =>
        FinishItemStep(PickWeapon, WeaponCoins, PROGRESS.Tuto_ItemLvUp_SelectWeapon, PLAYERACTION.Tuto_ItemLvUp_SelectWeapon);

    public void Btn_Tuto_UpgradeItem()
    {
        if (Manager.GetInfo(IDINFO.Tuto_ItemLvUp) <= LastUpgradeStep) return;
        Manager.SetInfo(IDINFO.Tuto_ItemLvUp, UpgradeDone);
        Report_ProgressLv(PROGRESS.Tuto_ItemLvUp_BtnUp);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Tuto_ItemLvUp_BtnUp);
    }

    /// <summary>
    /// Only hides the pointer, whatever the stored progress.
    /// </summary>
    public void UpdateTuto_DownChapter() => Go_Tuto_DownChapter.SetActive(false);

    public void UpdateTuto_DownMapLv() => Go_Tuto_DownMapLv.SetActive(false);

    public void BtnTuto_DownChapter() => TakeHint(IDINFO.Tuto_DownChapter, Go_Tuto_DownChapter, PLAYERACTION.Tuto_DownChapter);

    public void BtnTuto_DownMapLv() => TakeHint(IDINFO.Tuto_DownMapLv, Go_Tuto_DownMapLv, PLAYERACTION.Tuto_DownMapLv);

    /// <summary>
    /// Shown only on the first map, before any later one is reached, once item upgrading has begun
    /// and until the battle hint is marked as taken.
    /// </summary>
    public void UpdateTuto_BattleStart() => Go_Tuto_BattleStart.SetActive(
        Manager.GetMaxMap() == 0 && Manager.GetCurrentMapNum() == 0
        && Manager.GetInfo(IDINFO.Tuto_ItemLvUp) > 0 && Manager.GetInfo(IDINFO.Tuto_BattleStart) <= 0);

    public void HideTuto_BattleStart() => Go_Tuto_BattleStart.SetActive(false);

    /// <summary>
    /// Asking does not count as a showing: the caller must also call
    /// `SetTuto_GotoCompleterChapter`. Counts 0 and 1 pass, 2 ends the hint.
    /// </summary>
    public bool GetShow_GotoCompleterChapter(int map, int mapLv) =>
        MenuWorld_LevelBar.GetActiveDailyReward(map, mapLv) && Manager.GetInfo(IDINFO.Tuto_GotoCompleteChapter) < MostRepeatHints;

    public void SetTuto_GotoCompleterChapter() => Manager.AddInfo(IDINFO.Tuto_GotoCompleteChapter, 1);

    public void ShowTuto_NewChrExplain()
    {
        bool isDue = Manager.GetCurrentChrNum() == 1 && Manager.GetInfo(IDINFO.Tuto_NewChrPlay) <= 0;
        // Stored at once, so the next call finds it no longer due and hides the panel.
        if (isDue) Manager.SetInfo(IDINFO.Tuto_NewChrPlay, 1);
        Go_NewPlayExplain.SetActive(isDue);
    }

    void FinishItemStep(int step, int coins, PROGRESS progress, PLAYERACTION action)
    {
        // A step pays once: finishing step 0 stores 1, and a second press finds 1 > 0 and returns.
        if (Manager.GetInfo(IDINFO.Tuto_OpenItem) > step) return;
        Manager.SetInfo(IDINFO.Tuto_OpenItem, step + 1);
        Pay(coins, Go_Tuto_ItemOpen[step], action);
        Go_Fx_GetMoney.Reactivate();
        Info.SceneObjArray_Active(step + 1, Go_Tuto_ItemOpen);
        Report_ProgressLv(progress);
    }

    void TakeHint(IDINFO taken, SceneObject pointer, PLAYERACTION action)
    {
        Manager.SetInfo(taken, 1);
        Pay(MenuStore.GetMoneyValue() * HintMoneyValues, pointer, action);
        // Saved after both the mark and the coins are set, so one save holds the two together.
        Manager.Save();
        pointer.SetActive(false);
        // Taking the chapter hint also hides the map level pointer.
        UpdateTuto_DownMapLv();
    }

    static void Pay(int coins, SceneObject pointer, PLAYERACTION action)
    {
        // The effect starts at the pointer's position, so callers pay before they hide it.
        Ui_Fx.Instance.Show(Ui_Fx.FX.GetMoney, pointer.Position);
        Manager.AddMoneyCount(coins);
        Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Moeny);
        // Comes after the coins are added, so that the balance shown includes them.
        Manager.Update_Ui_Lobby();
        KIV_Analytics.Instance.AddPlayerLog(action);
    }
}
