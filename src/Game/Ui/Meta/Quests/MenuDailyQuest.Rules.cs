/*
 * Holds the rules of the daily quests: targets, prizes, progress and the daily restart. Each
 * ladder has a day, a step and a progress value among the player values, at consecutive ids that
 * are reached by adding the quest's number. Reporting progress or asking whether a step is
 * complete goes through CheckDay first, which restarts a ladder left from an earlier day. GetStep
 * and GetProgress are plain reads, so call them after one of those.
 */
namespace Ravodozevod.Game;

// The ladders themselves. They live in the player values and start over with the first look at them on a new day.
public sealed partial class MenuDailyQuest
{
    public enum TYPE { SkillType = 0, KillEnemy = 1, KillBoss = 2 }

    public const int QuestCount = 3, QuestMaxCount = 8, FinalGems = 1500;
    const int DailyQuest0_StartValue = 3, DailyQuest1_StartValue = 30;

    /// <summary>Enough for the first step of every ladder, which is the day's welcome.</summary>
    const int StartProgress = 5;

    /// <summary>The marked rooms are drawn as the doors of a run's last stage are.</summary>
    const int TargetDrawStage = 9;

    const int CoinsMin = 200, CoinsEnd = 400, CoinsPerStep = 50, GemsMin = 100, GemsEnd = 200;

    static Manager Manager => Manager.Instance;

    public static int GetStep(int quest) => Manager.GetInfo(IDINFO.DailyQuest_Num0 + quest);

    public static int GetProgress(int quest) => Manager.GetInfo(IDINFO.DailyQuest_Value0 + quest);

    /// <summary>
    /// The elements ladder asks for 0, 2, then 3 each time. The enemies ladder asks for 0, 20, 40,
    /// then jumps to 3 * 30 = 90 and rises by 30 up to 210 at step 7. The boss ladder asks for 1 at
    /// each step.
    /// </summary>
    public static int GetTarget(int quest, int step) => (TYPE)quest switch
    {
        TYPE.SkillType => step switch { 0 => 0, 1 => 2, _ => DailyQuest0_StartValue },
        TYPE.KillEnemy => step * (step < 3 ? 20 : DailyQuest1_StartValue),
        _ => 1,
    };

    /// <summary>The good that a step pays.</summary>
    public static IDINFO GetPrize(int quest, int step) => ((TYPE)quest, step) switch
    {
        (not TYPE.KillBoss, 2 or 4 or 6) => IDINFO.MagicKey_Silver,
        (not TYPE.KillBoss, 5) => IDINFO.Gem,
        _ => IDINFO.Money,
    };

    /// <summary>Reports progress. The caller saves.</summary>
    public static void AddDailyQuest(TYPE type, Manager_Skill.TYPE stageType, int count)
    {
        if (!Enum.IsDefined(type)) return;
        // A restart draws new marked elements and sets the progress, so it has to happen before
        // the elements are compared and the count is added.
        CheckDay((int)type);
        if (type != TYPE.SkillType || stageType == GetTargetElement(0) || stageType == GetTargetElement(1))
            Manager.AddInfo(IDINFO.DailyQuest_Value0 + (int)type, count);
    }

    /// <summary>
    /// Not a plain query: it may restart the ladder and save. A finished ladder stands at step 8
    /// and is no longer complete, as it has nothing left to claim.
    /// </summary>
    public static bool GetDailyQuestComplete(int quest)
    {
        CheckDay(quest);
        int step = GetStep(quest);
        return step < QuestMaxCount && GetProgress(quest) >= GetTarget(quest, step);
    }

    public static void Reset_DailyQuest(int quest)
    {
        Manager.SetInfo(IDINFO.DailyQuest_Date0 + quest, Manager.GetTime_Day());
        Manager.SetInfo(IDINFO.DailyQuest_Num0 + quest, 0);
        Manager.SetInfo(IDINFO.DailyQuest_Value0 + quest, StartProgress);
        // The marked elements are shared, so restarting any one ladder draws them anew for all.
        foreach (var (i, element) in Manager.GetStageSkillTypeRandom(TargetDrawStage, Manager.GetMaxMap(0)).Index())
            Manager.SetInfo(IDINFO.DailyQuest_Target0_0 + i, (int)element);
        Manager.Save();
    }

    static IEnumerable<int> Quests => Enumerable.Range(0, QuestCount);

    static bool IsFinalTaken => Manager.GetTime_StoredDay(IDINFO.DailyQuest_Final) == Manager.GetTime_Day();

    /// <summary>
    /// The day is checked too, because a ladder finished yesterday keeps its step 8 until something
    /// restarts it.
    /// </summary>
    static bool IsFinalDue => !IsFinalTaken && Quests.All(quest => IsOfToday(quest) && GetStep(quest) >= QuestMaxCount);

    static bool IsOfToday(int quest) => Manager.GetTime_StoredDay(IDINFO.DailyQuest_Date0 + quest) == Manager.GetTime_Day();

    static Manager_Skill.TYPE GetTargetElement(int num) => (Manager_Skill.TYPE)Manager.GetInfo(IDINFO.DailyQuest_Target0_0 + num);

    static void CheckDay(int quest)
    {
        // Only an earlier day restarts the ladder. If the clock was set back, the stored day lies
        // ahead and the ladder is kept, but IsOfToday fails and nothing can be claimed until the
        // days match again.
        if (Manager.GetTime_StoredDay(IDINFO.DailyQuest_Date0 + quest) < Manager.GetTime_Day()) Reset_DailyQuest(quest);
    }

    /// <summary>
    /// Takes the step just claimed, not the one after it. The claim must be stored beforehand,
    /// since KeyPrize.Pay saves. Coins grow with the step: step 3 gives 150 plus a random 200 to
    /// 400, times the store's money value.
    /// </summary>
    static void Pay(int quest, int step)
    {
        var prize = GetPrize(quest, step);
        if (prize == IDINFO.MagicKey_Silver) KeyPrize.Quest.Pay();
        else if (prize == IDINFO.Gem) Reward.Grant(new Reward(prize, Rng.Int(GemsMin, GemsEnd)));
        else Reward.Grant(new Reward(prize, (CoinsPerStep * step + Rng.Int(CoinsMin, CoinsEnd)) * MenuStore.GetMoneyValue()));
    }
}
