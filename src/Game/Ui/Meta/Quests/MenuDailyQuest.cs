/*
 * Runs the daily quest window: it draws the three ladders, takes the claims and keeps the badge on
 * the World screen up to date. A claim checks the rules, stores the new step, pays, and then ends
 * in AfterClaim, which redraws the window and the badge and logs the claim. Drawing is not free of
 * effects, because asking whether a ladder is complete may restart it for a new day.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The daily quests: three ladders of eight steps, and a last reward for finishing them all.</summary>
public sealed partial class MenuDailyQuest : Behaviour
{
    const float CurrentStepScale = 1.5f;
    static readonly Color ClaimedTint = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// The GameText numbers of the ladders' descriptions, in the order of TYPE.
    /// </summary>
    static readonly int[] QuestTexts = [100, 101, 72];

    /// <summary>The elements of an icon set, in its order. Any other element shows the first icon.</summary>
    public static IReadOnlyList<Manager_Skill.TYPE> TargetIcons { get; } =
    [
        Manager_Skill.TYPE.Fire, Manager_Skill.TYPE.Nature, Manager_Skill.TYPE.Water, Manager_Skill.TYPE.Curse,
        Manager_Skill.TYPE.Moon, Manager_Skill.TYPE.Shield, Manager_Skill.TYPE.Store,
    ];

    // By quest, then by step.
    public required SceneObject[] Go_Btn { get; init; }
    public required Label[] Text_DailyExplan { get; init; }
    public required Image[][] Img_DailyItem { get; init; }
    public required SceneObject[][] Go_DailyItemBoxCheck { get; init; }

    /// <summary>An icon set for each of the two marked elements.</summary>
    public required SceneObject[][] Go_DailyQuestTargetIcon { get; init; }

    public required SceneObject Go_Btn_Final { get; init; }
    public required SceneObject Go_DailyItemBoxCheck_Final { get; init; }
    public required SceneObject Go_Alarm_DailyQuest { get; init; }
    public required MenuWorld_DailyItem sc_DailyItem { get; init; }

    public void Btn_Show()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win, lockTime: 0);
        Object.SetActive(true);
        Update_DailyQuest();
        sc_DailyItem.Show();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.OpenWin_DailyQuest);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win, lockTime: 0);
        // Claims made in the window, also those in sc_DailyItem, may have changed what the badge
        // has to show.
        Update_BtnDailyQuest();
        Object.SetActive(false);
    }

    public void Btn_DailtyQuestReward(SceneObject button)
    {
        // The button's name carries the quest's number. The step is read before
        // GetDailyQuestComplete, which could restart the ladder, so the day is tested first: a
        // window left open past midnight pays nothing for yesterday's step.
        int quest = Info.GetSceneObjNametoNum(button.Name), step = GetStep(quest);
        if (!IsOfToday(quest) || !GetDailyQuestComplete(quest)) return;
        Manager.SetInfo(IDINFO.DailyQuest_Num0 + quest, step + 1);
        // Each step counts from 0 and a surplus is lost: 45 kills on a target of 40 leave 0
        // towards the next 90.
        Manager.SetInfo(IDINFO.DailyQuest_Value0 + quest, 0);
        Pay(quest, step);
        AfterClaim($"{quest} : {step}");
    }

    public void Btn_DailtyQuestRewardFinal()
    {
        if (!IsFinalDue) return;
        // The stored day is the whole record of this claim: it blocks a second one today and stops
        // matching tomorrow.
        Manager.SetInfo(IDINFO.DailyQuest_Final, Manager.GetTime_Day());
        Reward.Grant(new Reward(IDINFO.Gem, FinalGems));
        AfterClaim("Final");
    }

    public void Update_BtnDailyQuest() => Go_Alarm_DailyQuest.SetActive(CountComplete() > 0 || sc_DailyItem.GetAlrm());

    public void Update_DailyQuest()
    {
        // The ladders come first, since drawing them may restart them and so change the marked
        // elements that the icons below show.
        foreach (int quest in Quests)
            ShowLadder(quest);
        // When the element is not in the list, FirstOrDefault returns a default pair, whose index
        // is 0.
        foreach (var (num, icons) in Go_DailyQuestTargetIcon.Index())
            Info.SceneObjArray_Active(TargetIcons.Index().FirstOrDefault(icon => icon.Item == GetTargetElement(num)).Index, icons);
        Go_Btn_Final.SetActive(IsFinalDue);
        Go_DailyItemBoxCheck_Final.SetActive(IsFinalTaken);
    }

    // Looks at every ladder: one that was reset only later would draw new marked elements in the middle of the day.
    static int CountComplete() => Quests.Count(GetDailyQuestComplete);

    void ShowLadder(int quest)
    {
        // Asked before the step is read, because it may set the step back to 0.
        bool complete = GetDailyQuestComplete(quest);
        int step = GetStep(quest);
        foreach (var (i, picture) in Img_DailyItem[quest].Index())
        {
            picture.Object.LocalScale = new Vector3(i == step ? CurrentStepScale : 1);
            picture.Color = i < step ? ClaimedTint : Color.White;
            Go_DailyItemBoxCheck[quest][i].SetActive(i < step);
        }
        Go_Btn[quest].SetActive(complete);
        // The button and the text exclude each other, and a finished ladder shows neither. The
        // text written below is then out of sight, so its target for step 8 doesn't matter.
        Text_DailyExplan[quest].Object.SetActive(!complete && step < QuestMaxCount);
        Text_DailyExplan[quest].Write($"{GameText.Get(QuestTexts[quest])} : {GetProgress(quest)} / {GetTarget(quest, step)}");
    }

    void AfterClaim(string logText)
    {
        Update_DailyQuest();
        Update_BtnDailyQuest();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.DailyQuest_GetRewardType, logText);
    }
}
