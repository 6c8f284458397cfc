/*
 * Keeps two heroes apart: the one on view, in CurrentChrNum, and the one picked for battle, which
 * Manager holds. Show settles the unlocks, then ShowChr fills in name, lock, enemy level, relics
 * and tutorial for one hero; Btn_Chr calls ShowChr for another without touching the pick.
 * Btn_SelectChr changes the pick, and the current map with it. Locks are read through IsUnlocked,
 * so CheckUnlockChr has to run before anything is drawn.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The hero list: shows each hero with their relics, and picks the one who goes into battle.</summary>
public sealed partial class MenuChrList : Behaviour
{
    const int NeverPlayed = -1;

    static readonly Color UnselectedTint = Color.Hex(0x646464);

    // By hero.
    public required SceneObject[] Root_DummyChr { get; init; }
    public required Image[] Img_Chr { get; init; }
    public required SceneObject[] Go_Img_Select { get; init; }
    public required SceneObject[] Go_Img_ChrLock { get; init; }

    public required Label Text_ChrName { get; init; }
    public required SceneObject Go_UnLock { get; init; }
    public required Label Text_Unlock { get; init; }
    public required SceneObject Go_Btn_SelectChr { get; init; }
    public required SceneObject Root_EnemyPower { get; init; }
    public required Label Text_EnemyPowerUp { get; init; }
    public required SceneObject Tuto_NewChr { get; init; }

    /// <summary>The hero shown, who need not be the one picked.</summary>
    public int CurrentChrNum { get; private set; }

    /// <summary>With her come the relics, their quests and the mana gems.</summary>
    public static bool SecondHeroEarned => Manager.GetMaxMap(0) > GetUnlockChrChapter(1);

    static Manager Manager => Manager.Instance;

    /// <summary>The last map that the first hero has to clear for this one.</summary>
    public static int GetUnlockChrChapter(int chrNum) => chrNum == 1 ? 4 : 0;

    /// <summary>What the enemy level is multiplied by in this hero's world.</summary>
    public static int GetEnemyPowerUp(int chrNum) => chrNum switch { 1 => 4, 2 or 3 => 10, _ => 1 };

    public void Show(int chrNum)
    {
        Manager.UpdateManaGem();
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win, lockTime: 0);
        Info.SceneObjArray_Active(1, Manager.sc_MenuBag.Go_DubbyBg);
        Object.SetActive(true);
        CheckUnlockChr();
        ShowChr(chrNum);
        Update_Lock();
        UpdateGoods();
        UpdateAlarm();
        // Assigned rather than added, so showing the list again does not leave an icon with
        // several handlers.
        foreach (var icon in sc_ItemIcon_Relic) icon.Select = OpenWin_ItemUp;
    }

    public void Hide() => Object.SetActive(false);

    public void Btn_Chr(SceneObject button)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        // The hero number comes from the button object's name, so renaming a button changes the
        // hero that it shows.
        ShowChr(Info.GetSceneObjNametoNum(button.Name));
    }

    /// <summary>Picks the hero shown and selects the map of their next main quest, or the very last once all are done.</summary>
    public void Btn_SelectChr()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        // The hero changes first, so that the quest list is rebuilt with the new one current; its
        // first entry then decides the map and the stage.
        Manager.SetCurrentChrNum(CurrentChrNum);
        Go_Btn_SelectChr.SetActive(false);
        Manager.Init_QuestList();
        Manager.sc_MenuWorld.sc_MenuQuest.UpdateQuest();
        var quest = Manager.QuestList.FirstOrDefault() ?? new Point2(Manager.MapMax - 1, Manager.MapLvMax - 1);
        Manager.SetCurrentMapNum(quest.x);
        Manager.SetCurrentMapLv(quest.y);
        Manager.Save();
    }

    public void Btn_CloseTuto()
    {
        Manager.SetInfo(IDINFO.Tuto_NewChr, 1);
        Manager.Save();
        Tuto_NewChr.SetActive(false);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win, lockTime: 0);
        Hide();
        Manager.ShowBag();
    }

    static bool IsUnlocked(int chrNum) => chrNum == 0 || Manager.GetActiveChr(chrNum);

    static void CheckUnlockChr()
    {
        if (!Manager.GetActiveChr(0)) Manager.SetActiveChr(0, 1);
        // GetUnlockChrChapter(1) is 4, so the first hero's GetMaxMap has to reach 5. The early
        // return also limits the loop below to the moment of unlocking; run again, it would wipe
        // the second hero's best stages.
        if (Manager.GetActiveChr(1) || !SecondHeroEarned) return;

        Manager.SetActiveChr(1, 1);
        int firstBestStage = Manager.GetInfoNum_Chapter(1, IDINFO.Chapter_MaxMap_Stage00);
        for (int map = 0; map < Manager.SaveCount_MapInfo; map++) Manager.SetInfo(firstBestStage + map, NeverPlayed);
    }

    void ShowChr(int num)
    {
        // Set before the helpers run, since UpdateTuto reads it instead of taking a number.
        CurrentChrNum = num;
        UpdateChrName(num);
        UpdateUnlock(num);
        UpdateEnemyPower(num);
        UpdateRelicPanel(num);
        UpdateTuto();
        Info.SceneObjArray_Active(num, Go_Img_Select);
        Info.SceneObjArray_Active(num, Root_DummyChr);
        foreach (var (hero, portrait) in Img_Chr.Index()) portrait.Color = hero == num ? Color.White : UnselectedTint;
        Go_Btn_SelectChr.SetActive(IsUnlocked(num) && num != Manager.GetCurrentChrNum());
    }

    void Update_Lock()
    {
        foreach (var (hero, mark) in Go_Img_ChrLock.Index()) mark.SetActive(!IsUnlocked(hero));
    }

    void UpdateChrName(int num) => Text_ChrName.Text = GameText.Get(GameText.FirstHeroName + num);

    void UpdateUnlock(int num)
    {
        Go_UnLock.SetActive(!IsUnlocked(num));
        // Maps count from 0 but are shown from 1: hero 1 needs map 4, which the text gives as 5.
        Text_Unlock.Text = GameText.Filled(GameText.ClearToUnlock, GetUnlockChrChapter(num) + 1);
    }

    void UpdateEnemyPower(int num)
    {
        Root_EnemyPower.Reactivate();
        Text_EnemyPowerUp.Text = GameText.Labelled(GameText.EnemyLevel, $"x{GetEnemyPowerUp(num)}");
    }

    /// <summary>
    /// Appears on the second hero's page once the first hero's GetMaxMap is above 0, until
    /// Btn_CloseTuto stores 1. The lock is not asked for, so it can show while she is still locked.
    /// </summary>
    void UpdateTuto() => Tuto_NewChr.SetActive(CurrentChrNum == 1 && Manager.GetMaxMap(0) > 0 && Manager.GetInfo(IDINFO.Tuto_NewChr) <= 0);
}
