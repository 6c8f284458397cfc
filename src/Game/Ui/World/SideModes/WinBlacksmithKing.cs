using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The Dezarazeru Davo's challenge for one item. Each tier beaten multiplies the item's passive stat.</summary>
public sealed partial class WinBlacksmithKing : Behaviour
{
    const int EnemyLvText = 93;
    const int MostHitsToKill = 3, FewestHitsToDie = 8;

    public required Ui_ItemIcon sc_Icon { get; init; }
    public required Label Text_Lv { get; init; }
    public required Label Text_EnemyLv { get; init; }
    public required Label Text_PassiveName { get; init; }
    public required Label Text_PassiveStat { get; init; }
    public required Label Text_RewardGem { get; init; }
    public required Label Text_Unlock { get; init; }
    public required MenuBag_ItemUp_InfoIcon sc_IconSkillType { get; init; }

    /// <summary>A mark for each tier, shown once it is beaten.</summary>
    public required SceneObject[] Go_TierMark { get; init; }

    /// <summary>The enemies and the reward of the next tier, while there is one.</summary>
    public required SceneObject Go_Challenge { get; init; }

    /// <summary>The marks of a normal fight and of a hard one.</summary>
    public required SceneObject[] Go_TargetState { get; init; }

    /// <summary>The lines that say the attack is too weak, and hit points and defence too low.</summary>
    public required SceneObject[] Go_LackState { get; init; }

    /// <summary>The battle button, the locked notice and the notice of a finished item.</summary>
    public required SceneObject[] Go_Btn { get; init; }

    public int SelectItemNum { get; set; }
    public int SelectLv { get; private set; }
    public int SelectEnemyLv { get; private set; }

    /// <summary>The id of the item's tier among the player values.</summary>
    public int SelectBlacksmithKingNum => Item.GetNum_BlacksmithKing(SelectItemNum);

    bool IsFinished => SelectLv >= TierCount;

    /// <summary>The tier that the next fight is for, as the fight and its result name it; the last once all are won.</summary>
    int FightTier => Math.Min(SelectLv + 1, TierCount);

    bool IsLocked => SelectLv >= Item.GetItem_Grade(SelectItemNum);

    public void Show(int itemNum)
    {
        SelectItemNum = itemNum;
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win, lockTime: 0);
        Object.Reactivate();
    }

    public void Init(int itemNum)
    {
        (SelectItemNum, SelectLv) = (itemNum, Item.GetBlacksmithKingLv(itemNum));
        SelectEnemyLv = Manager.GetBlacksmithKingLv(itemNum, SelectLv);
        sc_Icon.Show(itemNum, false);
        foreach (var (tier, mark) in Go_TierMark.Index())
            mark.SetActive(tier < SelectLv);
        Text_Lv.Text = GameText.Labelled(GameText.Davo, GameText.Filled(GameText.DavoTrial, FightTier).TrimStart());
        Text_EnemyLv.Text = GameText.Labelled(EnemyLvText, SelectEnemyLv / 2 + 1);
        Text_RewardGem.Text = $"x {Info.GetTextComma(GetRewardGemCount(itemNum, SelectLv))}";
        Go_Challenge.SetActive(!IsFinished);
        UpdateUi_Passive(itemNum);
        UpdateAlarm_ChapterLvState(itemNum, SelectLv, Go_TargetState, Go_LackState);
        UpdateBtn();
    }

    /// <summary>Of the powers that the item gives for being owned, shows the last.</summary>
    public void UpdateUi_Passive(int itemNum)
    {
        var stats = ItemStats.Of(itemNum, Item.STATTYPE.PassiveStat);
        var line = StatLine.All.LastOrDefault(line => line.Reads == StatLine.Form.Power && stats[line.Stat] > 0, StatLine.All[0]);
        int tier = Item.GetBlacksmithKingLv(itemNum);
        sc_IconSkillType.Show(line.Element);
        Text_PassiveName.Text = GameText.Get(line.NameText);
        Text_PassiveStat.Text = tier < TierCount ? $"{ValueAt(tier)}{StatLine.GainColor}  ▶ {ValueAt(tier + 1)}</color>" : ValueAt(tier);

        string ValueAt(int lv) => GetText_Suffix((int)stats.ValueType, (long)(Item.GetBlacksmithKing_StatPowerMul(lv) * stats[line.Stat]));
    }

    public static void UpdateAlarm_ChapterLvState(int itemNum, int blacksmithKingLv, SceneObject[] goAlarm, SceneObject[] goLack)
    {
        int difficulty = GetDifficulty(itemNum, blacksmithKingLv, out int hitsToKill, out int hitsToDie);
        goAlarm[0].SetActive(difficulty == MenuWorld.Normal);
        goAlarm[1].SetActive(difficulty == MenuWorld.Hard);
        goLack[0].SetActive(difficulty == MenuWorld.Hard && hitsToKill > MostHitsToKill);
        goLack[1].SetActive(difficulty == MenuWorld.Hard && hitsToDie < FewestHitsToDie);
    }

    public void UpdateBtn()
    {
        Info.SceneObjArray_Active(IsFinished ? 2 : IsLocked ? 1 : 0, Go_Btn);
        Text_Unlock.Text = GameText.Filled(GameText.NeedsGrade, SelectLv + 1);
    }

    public void Btn_Battle()
    {
        if (IsFinished || IsLocked) return;
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        Manager.Btn_OnGamePlay_BalcksmithKing();
        Object.SetActive(false);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.StartBlacksmithKing, $"Item : {SelectItemNum}Lv : {SelectLv}");
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win, lockTime: 0);
        Object.SetActive(false);
        Manager.sc_MenuBag.sc_ItemUp.Show(SelectItemNum);
    }

    protected override void OnEnable() => Init(SelectItemNum);
}
