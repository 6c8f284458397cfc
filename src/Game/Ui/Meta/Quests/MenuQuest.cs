/*
 * Shows the main quest and pays for it. Target, the head of the manager's quest list, decides what
 * is on view: a passed target offers its reward, otherwise the weapon lesson takes the place until
 * it is done, and after that the unpassed target is shown as a goal. The reward buttons test their
 * condition again, store the claim, grant the reward and then call UpdateQuest, which works out
 * the view anew.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The main quest on the World screen: the next map level to beat, or the lesson in raising a weapon.</summary>
public sealed class MenuQuest : Behaviour
{
    public enum QUESTTYPE { Chapter = 0, Tuto = 1, Stage0 = 2, Stage1 = 3, None = 99 }

    public const int ChapterKeys = 10, TutoGems = 200;
    /// <summary>
    /// TutoWeaponLv is a stored level, which counts from 0: the text adds 1 and asks for level 10.
    /// </summary>
    const int TutoWeaponLv = 9, WeaponTuto = 0, NoTuto = -1;
    const int ChapterText = 94, TutoText = 189;

    /// <summary>
    /// Looked up by the number in the button's name. Paid is the player value that is 1 once the
    /// coins were given.
    /// </summary>
    static readonly (IDINFO Paid, int Coins, PLAYERACTION Action)[] StageQuests =
    [
        (IDINFO.QuestStage0, 300, PLAYERACTION.GetReward_MainQuest_Stage3),
        (IDINFO.QuestStage1, 400, PLAYERACTION.GetReward_MainQuest_Stage7),
    ];

    public required SceneObject Root_Chapter { get; init; }
    public required Label Text_Explan_Chapter { get; init; }
    public required SceneObject Go_Btn_GetItem_Chapter { get; init; }
    public required SceneObject Root_Tuto { get; init; }
    public required Label Text_Explan_Tuto { get; init; }
    public required SceneObject Go_Btn_GetItem_Tuto { get; init; }

    /// <summary>Marks the battle button while it would start the quest's level.</summary>
    public required SceneObject Go_Alarm_StartBtn { get; init; }

    public QUESTTYPE QuestType { get; private set; } = QUESTTYPE.None;
    public int QuestTutoNum { get; private set; } = NoTuto;

    static Manager Manager => Manager.Instance;

    /// <summary>The map and level to beat; null when every main quest is done.</summary>
    static Point2? Target => Manager.QuestList.FirstOrDefault();

    public void Show()
    {
        // No quest is shown until this value is set.
        if (Manager.GetInfo(IDINFO.Tuto_BattleStart) <= 0)
        {
            HideRoots();
            return;
        }
        Update_Alarm();
        UpdateQuest();
    }

    /// <summary>
    /// Lit only if the selected level is the target and also the highest one reached on its map.
    /// IsPassed needs a higher maximum, so a passed target never lights it. Without a target the
    /// pattern fails and the mark goes out.
    /// </summary>
    public void Update_Alarm() => Go_Alarm_StartBtn.SetActive(Target is { x: var map, y: var lv }
        && map == Manager.GetCurrentMapNum() && lv == Manager.GetCurrentMapLv() && lv == Manager.GetMapMaxLv(map));

    public void UpdateQuest()
    {
        QuestType = QUESTTYPE.None;
        HideRoots();
        // With no target left the lesson is not offered either, even if it was never done.
        if (Target is null) return;
        UpdateQuest_Chapter();
        // A reward ready to collect comes before the lesson. If neither applies, the chapter stays
        // on view without its button and QuestType stays None.
        if (QuestType != QUESTTYPE.Chapter) UpdateQuest_Tuto();
    }

    public void UpdateQuest_Chapter()
    {
        if (Target is not { } target) return;
        bool passed = IsPassed(target);
        if (passed) QuestType = QUESTTYPE.Chapter;
        Go_Btn_GetItem_Chapter.SetActive(passed);
        // Maps and levels are stored from 0 and shown from 1, and the first level of a map goes by
        // the map alone: (2, 0) reads "3" and (2, 4) reads "3-5".
        string chapter = target.y == 0 ? $"{target.x + 1}" : $"{target.x + 1}-{target.y + 1}";
        Text_Explan_Chapter.Text = GameText.Get(ChapterText).Replace("?", chapter);
        Root_Chapter.SetActive(true);
    }

    public void UpdateQuest_Tuto()
    {
        QuestTutoNum = Manager.GetInfo(IDINFO.QuestTuto_UpWeaponLv0) > 0 ? NoTuto : WeaponTuto;
        if (QuestTutoNum == NoTuto) return;
        QuestType = QUESTTYPE.Tuto;
        Go_Btn_GetItem_Tuto.SetActive(GetComplete_QuestTuto(QuestTutoNum));
        Text_Explan_Tuto.Text = GameText.Filled(TutoText, TutoWeaponLv + 1);
        Root_Chapter.SetActive(false);
        Root_Tuto.SetActive(true);
    }

    /// <summary>
    /// False for every number but WeaponTuto, so with NoTuto, once the lesson is paid, a press on
    /// its button grants nothing.
    /// </summary>
    public static bool GetComplete_QuestTuto(int num) =>
        num == WeaponTuto && Item.GetItem_Lv(Item.GetEquipItemNum(Manager.ITEMTYPE.Weapon)) >= TutoWeaponLv;

    public static void SetComplete_QuestTuto(int num) => Manager.SetInfo(IDINFO.QuestTuto_UpWeaponLv0 + num, 1);

    public void Btn_GetItem_Chapter()
    {
        if (Target is { } target && IsPassed(target))
        {
            Manager.AddQuestMapState(target.x, 1);
            // Rebuilds the list after the map's state has changed, so Target may now be another
            // level. The log below therefore uses the local copy of the one that was paid.
            Manager.Init_QuestList();
            Reward.Grant(Reward.Copies(IDINFO.MagicKey_Silver, ChapterKeys));
            Go_Alarm_StartBtn.SetActive(false);
            Record(PLAYERACTION.GetReward_MainQuest_Chapter, target);
        }
        // Also runs when the claim was refused, so a button that no longer applies disappears.
        UpdateQuest();
        Manager.sc_MenuWorld.sc_WorldLevelBar.UpdateUi_ChapterNumBg();
    }

    public void Btn_GetItem_Tuto()
    {
        if (GetComplete_QuestTuto(QuestTutoNum))
        {
            SetComplete_QuestTuto(QuestTutoNum);
            Reward.Grant(new Reward(IDINFO.Gem, TutoGems));
            KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.GetReward_MainQuest_Tuto, $"{QuestTutoNum}");
        }
        UpdateQuest();
    }

    public void Btn_GetItem_Stage(SceneObject button)
    {
        var (paid, coins, action) = StageQuests.ElementAtOrDefault(Info.GetSceneObjNametoNum(button.Name));
        // An unknown number gives a default entry with 0 coins, which is turned away here. The
        // stored value allows each reward once.
        if (coins > 0 && Manager.GetInfo(paid) == 0)
        {
            Manager.SetInfo(paid, 1);
            Reward.Grant(new Reward(IDINFO.Money, coins * MenuStore.GetMoneyValue()));
            Record(action, Target);
        }
        UpdateQuest();
    }

    public void Btn_GoTargetChapter()
    {
        if (Target is not { x: var map, y: var lv }) return;
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        Manager.SetCurrentMapNum(map);
        Manager.SetCurrentMapLv(lv);
        Manager.sc_MenuWorld_MapMesh.Update_Map(map);
        Manager.sc_MenuWorld.Show();
    }

    /// <summary>
    /// Both comparisons are strict: target (2, 4) needs a highest map of at least 3 and a highest
    /// level on map 2 of at least 5.
    /// </summary>
    static bool IsPassed(Point2 target) => target.x < Manager.GetMaxMap() && target.y < Manager.GetMapMaxLv(target.x);

    /// <summary>
    /// With no target left both numbers come out empty in the log.
    /// </summary>
    static void Record(PLAYERACTION action, Point2? target) =>
        KIV_Analytics.Instance.AddPlayerLog(action, $"Map : {target?.x}, Lv : {target?.y}");

    void HideRoots()
    {
        Root_Chapter.SetActive(false);
        Root_Tuto.SetActive(false);
    }
}
