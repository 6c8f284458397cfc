/*
 * Draws one item's sub-quest row and pays its reward when the button is pressed. Show stores the
 * type and item, reads the step and the claimable state through MenuSubQuest, and paints the
 * shared face from them. Btn_Select works from that stored state, so Show has to run first. After
 * a claim it calls Show again, which moves the row on to the next goal.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.MenuSubQuest;

namespace Ravodozevod.Game;

/// <summary>One item's current step on one of its ladders.</summary>
public sealed class MenuSubQuest_Bar : Behaviour
{
    public const int GemCount = 250;
    const int GradeText = 209, LevelText = 210;

    public required SubQuestFace Face { get; init; }
    public required Ui_ItemIcon sc_Icon { get; init; }

    /// <summary>The silver key and the gems.</summary>
    public required SceneObject[] Go_Reward { get; init; }

    public SUBTYPE Type { get; private set; }
    public int ItemNum { get; private set; }
    public int QuestLv { get; private set; }
    public bool bLock { get; private set; } = true;

    /// <summary>
    /// GetQuestLv and AddStep take this offset from the first item, while IsClaimable takes the
    /// full item number.
    /// </summary>
    public int QuestNum => ItemNum - Item.FirstItem;

    public void Show(SUBTYPE type, int itemNum)
    {
        (Type, ItemNum) = (type, itemNum);
        QuestLv = GetQuestLv((int)type, QuestNum);
        bLock = !IsClaimable(type, itemNum);
        Face.ShowClaimable(!bLock);
        Info.SceneObjArray_Active(type == SUBTYPE.Lv_Gem ? 1 : 0, Go_Reward);
        Face.Text_GemCount.Text = $"x {Info.GetTextComma(type == SUBTYPE.Lv_Gem ? GemCount : 1)}";
        ShowGoal();
        sc_Icon.ShowOwnedOrCovered(itemNum, showCountText: false);
    }

    public void Btn_Select()
    {
        if (bLock) return;
        // The step moves on before Show rereads it, so bLock is worked out afresh against the next
        // goal.
        AddStep(Type, QuestNum);
        if (Type == SUBTYPE.Lv_Gem)
        {
            Reward.Grant(new Reward(IDINFO.Gem, GemCount));
            KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.SubQuest_GetReward_Gem, $"Gem : {GemCount}");
        }
        else
        {
            KeyPrize.Quest.Pay();
            KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.SubQuest_GetReward_MagicCard_Silver, $"{Type}");
        }
        Show(Type, ItemNum);
        Face.Celebrate(Type);
    }

    /// <summary>Counts as the item's window does: grades from 0, levels from 1.</summary>
    void ShowGoal()
    {
        // The goal is one past the current step. An owned item with a stored level of 4 at step 5
        // reads 5 / 6, and an item not owned reads 0.
        if (Type == SUBTYPE.Spawn) Face.Text_Quest.Text = "";
        else if (Type == SUBTYPE.Grade) Face.ShowGoal(GradeText, Item.GetItem_Grade(ItemNum), QuestLv + 1);
        else Face.ShowGoal(LevelText, Item.GetItem(ItemNum) ? Item.GetItem_Lv(ItemNum) + 1 : 0, QuestLv + 1);
    }
}
