/*
 * Shows a repeating relic quest and pays mana gems for it. The Quests table ties each type to its
 * counter, target, icon and text. Show reads the counter through that table and sets bLock;
 * Btn_Select takes one target off the counter, pays, and shows the bar again.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.MenuSubQuest;

namespace Ravodozevod.Game;

/// <summary>A relic quest that pays again for each full count.</summary>
public sealed class MenuSubQuest_LoopQuestBar : Behaviour
{
    const int ManaGems = 1000, OtherTarget = 10;

    static readonly Dictionary<SUBTYPE, (IDINFO Counter, int Target, int Icon, int Text)> Quests = new()
    {
        [SUBTYPE.Lv] = (IDINFO.SubQuest_RelicUpLvCount, 30, 0, 242),
        [SUBTYPE.Grade] = (IDINFO.SubQuest_RelicUpGradeCount, 5, 1, 243),
        [SUBTYPE.Spawn] = (IDINFO.SubQuest_RelicSpawnCount, 50, 2, 244),
    };

    public required SubQuestFace Face { get; init; }
    public required SceneObject[] Go_Icon { get; init; }

    public SUBTYPE Type { get; private set; } = SUBTYPE.Lv;
    public int QuestTargetCount { get; private set; }
    public bool bLock { get; private set; } = true;

    public static int GetQuestTargetCount(SUBTYPE type) => Quests.TryGetValue(type, out var quest) ? quest.Target : OtherTarget;

    /// <summary>
    /// A type outside the table is never claimable, whatever target GetQuestTargetCount gives for
    /// it.
    /// </summary>
    public static bool IsClaimable(SUBTYPE type) =>
        Quests.TryGetValue(type, out var quest) && Manager.Instance.GetAmount(quest.Counter) >= quest.Target;

    public void Show(SUBTYPE type)
    {
        (Type, QuestTargetCount, bLock) = (type, GetQuestTargetCount(type), !IsClaimable(type));
        Face.Text_GemCount.Text = Info.GetTextComma(ManaGems);
        Face.ShowClaimable(!bLock);
        if (!Quests.TryGetValue(type, out var quest))
        {
            Face.Text_Quest.Text = "";
            return;
        }
        Info.SceneObjArray_Active(quest.Icon, Go_Icon);
        Face.ShowGoal(quest.Text, Manager.Instance.GetAmount(quest.Counter), quest.Target);
    }

    public void Btn_Select()
    {
        if (bLock) return;
        // Taking off one target, not clearing the counter, keeps the surplus: 65 against a target
        // of 30 leaves 35, so the bar can be claimed again at once. The lookup finds its entry
        // because bLock is false only for types in the table.
        Manager.Instance.AddInfo(Quests[Type].Counter, -QuestTargetCount);
        Reward.Grant(new Reward(IDINFO.ManaGem, ManaGems));
        Show(Type);
        Face.Celebrate(Type);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.SubQuest_GetReward_ManaGem, $"ManaGem : {ManaGems}");
    }
}
