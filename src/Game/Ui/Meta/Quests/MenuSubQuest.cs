/*
 * Runs the sub quest screen, which has a tab for each of the three item ladders and one for all
 * the relic quests. Type and ItemType hold the chosen tabs; the Show methods set them and refill
 * the bars, while UpdateBtn_QuestType and Update_Alarm redraw the tabs and badges. An item's
 * progress is just one stored step number for each ladder, from which GetQuestLv works out the
 * goal. Nothing is paid here: AddStep only moves a ladder on.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The sub quests: three endless ladders of goals for each item, and the repeatable relic quests.</summary>
public sealed class MenuSubQuest : Behaviour
{
    public enum QUESTTYPE { Item = 0, Relic = 1 }

    /// <summary>The kinds of quest. As a tab, <see cref="Spawn"/> stands for all the relic quests.</summary>
    public enum SUBTYPE { Grade = 0, Lv = 1, Lv_Gem = 2, Spawn = 3 }

    /// <summary>
    /// The item ladders are the types below this number, and the tab with this number shows the
    /// relic page.
    /// </summary>
    const int LoopTab = (int)SUBTYPE.Spawn;
    public static readonly Vector2 SelectedTabSize = new(1050, 400), RestingTabSize = new(1050, 300);

    /// <summary>By <see cref="SUBTYPE"/>: where the items' steps are stored, the first goal and the distance to each next one.</summary>
    static readonly (IDINFO FirstStep, int FirstGoal, int Stride)[] Ladders =
        [(IDINFO.SubQuestGrade_0_0, 0, 1), (IDINFO.SubQuestLv_0_0, 9, 10), (IDINFO.SubQuestLvGem_0_0, 34, 20)];

    /// <summary>
    /// The order in which the relic bars are filled, not that of SUBTYPE.
    /// </summary>
    static readonly SUBTYPE[] LoopQuests = [SUBTYPE.Lv, SUBTYPE.Grade, SUBTYPE.Spawn];

    /// <summary>The page of the item bars and that of the relic bars.</summary>
    public required SceneObject[] Root_Quest { get; init; }

    public required MenuSubQuest_Bar[] sc_SubQuestBar { get; init; }
    public required MenuSubQuest_LoopQuestBar[] sc_SubQuest_LoopQuestBar { get; init; }
    public required ScrollView Scroll_Items { get; init; }
    public required Image[] Img_BtnBg_QuestType { get; init; }
    public required string Sprite_Select_QuestType { get; init; }
    public required string Sprite_None_QuestType { get; init; }
    public required SceneObject Go_QuestType_Loop { get; init; }
    public required SceneObject[] Go_Alarm_QuestType { get; init; }
    public required Image[] Img_BtnBg_ItemType { get; init; }
    public required Color Color_Select { get; init; }
    public required Color Color_None { get; init; }
    public required SceneObject[] Go_Alarm_ItemType { get; init; }
    public required ui_Shake sc_ShakeWin { get; init; }

    /// <summary>The badge on the way into this screen.</summary>
    public required SceneObject Go_Alarm { get; init; }

    public SUBTYPE Type { get; private set; }
    public int ItemType { get; private set; }

    /// <summary>The stored level, or the stored grade less one, that completes the item's current step.</summary>
    public static int GetQuestLv(int type, int questNum) => type is >= 0 and < LoopTab
        ? Ladders[type].FirstGoal + Ladders[type].Stride * Manager.Instance.GetInfo(Ladders[type].FirstStep + questNum)
        : 0;

    /// <summary>
    /// The goal is a minimum, so an item that has leapt ahead can claim several times: stored level
    /// 29 at step 0 of the Lv ladder meets the goals 9, 19 and 29 in turn. The relic quests are
    /// never claimable here.
    /// </summary>
    public static bool IsClaimable(SUBTYPE type, int itemNum)
    {
        int reached = type == SUBTYPE.Grade ? Item.GetItem_Grade(itemNum) - 1 : Item.GetItem_Lv(itemNum);
        return type != SUBTYPE.Spawn && reached >= GetQuestLv((int)type, itemNum - Item.FirstItem);
    }

    /// <summary>
    /// Only for the three item ladders: Spawn has no entry and would run past the end of the array.
    /// It doesn't save.
    /// </summary>
    internal static void AddStep(SUBTYPE type, int questNum) => Manager.Instance.AddInfo(Ladders[(int)type].FirstStep + questNum, 1);

    public void Show()
    {
        // Set first, since the calls below take the kind of quest from it.
        Type = SUBTYPE.Grade;
        Update_Alarm(QUESTTYPE.Item, Type);
        UpdateBtn_QuestType((int)Type);
        Show_ItemType(0);
        UpdateLoopQuest();
    }

    public void Show_QuestType(int num)
    {
        Type = (SUBTYPE)num;
        // Changing the kind of quest goes back to the first item tab. On the relic tab the item
        // bars are filled as well, but their page is hidden.
        Show_ItemType(0);
    }

    public void Show_ItemType(int num)
    {
        ItemType = num;
        Img_BtnBg_ItemType[num].Object.Reactivate();
        foreach (var (i, tab) in Img_BtnBg_ItemType.Index())
            tab.Color = i == num ? Color_Select : Color_None;
        foreach (var (i, bar) in sc_SubQuestBar.Index())
        {
            bar.Object.Reactivate();
            bar.Show(Type, Item.GetItemNum(ItemType, i));
        }
        // The new list starts at the top rather than where the last one was left.
        Scroll_Items.Offset = 0;
    }

    public void UpdateBtn_QuestType(int num)
    {
        Info.SceneObjArray_Active(num == LoopTab ? 1 : 0, Root_Quest);
        // Does nothing when Type already equals the tab, as after Show or Btn_QuestType, where the
        // item tabs would otherwise be replayed needlessly or twice.
        if (num != (int)Type) ReplayItemTabs();
        Img_BtnBg_QuestType[num].Object.Reactivate();
        foreach (var (i, tab) in Img_BtnBg_QuestType.Index())
            (tab.Size, tab.Picture) = i == num ? (SelectedTabSize, Sprite_Select_QuestType) : (RestingTabSize, Sprite_None_QuestType);
    }

    public void UpdateLoopQuest()
    {
        // The relic tab stays hidden until the second hero is earned, and its bars are not filled
        // before that.
        Go_QuestType_Loop.SetActive(MenuChrList.SecondHeroEarned);
        if (!MenuChrList.SecondHeroEarned) return;
        foreach (var (bar, type) in sc_SubQuest_LoopQuestBar.Zip(LoopQuests))
            bar.Show(type);
    }

    /// <summary>Refreshes every badge; those of the item tabs speak for the given kind of quest.</summary>
    public void Update_Alarm(QUESTTYPE questType, SUBTYPE type)
    {
        // With Spawn as the type HasClaim is false for each slot, so the item tabs carry no badge.
        foreach (var (slot, alarm) in Go_Alarm_ItemType.Index())
            alarm.SetActive(HasClaim(type, slot));
        for (int kind = 0; kind < LoopTab; kind++)
            Go_Alarm_QuestType[kind].SetActive(Enumerable.Range(0, Item.SlotCount).Any(slot => HasClaim((SUBTYPE)kind, slot)));
        Go_Alarm_QuestType[LoopTab].SetActive(LoopQuests.Any(MenuSubQuest_LoopQuestBar.IsClaimable));
        // Reads back the tab badges set above, so it must come last.
        Go_Alarm.SetActive(Go_Alarm_QuestType.Any(alarm => alarm.Active));
    }

    public void Btn_QuestType(SceneObject button)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        int num = Info.GetSceneObjNametoNum(button.Name);
        // A press on the tab already open only makes its sound.
        if (num == (int)Type) return;
        ReplayItemTabs();
        Show_QuestType(num);
        // Comes after Show_QuestType, which has set Type, so the item tabs' badges speak for the
        // new tab.
        Update_Alarm(QUESTTYPE.Item, Type);
        UpdateBtn_QuestType(num);
    }

    public void Btn_ItemType(SceneObject button)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        Show_ItemType(Info.GetSceneObjNametoNum(button.Name));
    }

    /// <summary>
    /// One item of the slot with a reached goal is enough, and the search stops there.
    /// </summary>
    static bool HasClaim(SUBTYPE type, int slot) =>
        Enumerable.Range(0, Item.ItemsPerSlot).Any(num => IsClaimable(type, Item.GetItemNum(slot, num)));

    void ReplayItemTabs() => Array.ForEach(Img_BtnBg_ItemType, tab => tab.Object.Reactivate());
}
