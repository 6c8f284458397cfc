/*
 * Takes rewards by pressing lobby buttons, and reads the game's state to tell which are ready.
 * Settle waits for the lobby and clears its popups, so it has to run before the other errands,
 * which start from lobby buttons. Claims that pay keys or gems should come before OpenBoxes, which
 * spends both. The class keeps no state of its own: each loop asks the game again after a claim
 * and stops when nothing is left.
 */
namespace Ravodozevod.Playtest;

/// <summary>Collects what the lobby has to give, and opens the boxes that it pays for.</summary>
public sealed class Errands(GameDriver game)
{
    /// <summary>Kept back for a revival or two.</summary>
    const int SpareGems = 250;

    const float Glance = 0.5f;

    static readonly string[] Gifts = ["CheckIn/Gift@0", "CheckIn/Gift@1"];
    static readonly string[] Popups = ["Review/Close", "Notice/Close", "NewHero/OK", "Davo/Close", "LevelWindow/Close"];
    static readonly string[] DailyClaims = ["Daily/Claim@0", "Daily/Claim@1", "Daily/Claim@2", "Daily/Final"];

    Manager Manager => game.Manager;

    /// <summary>Clears away whatever greets a player who comes to the lobby, and ends on the World screen.</summary>
    public void Settle()
    {
        game.WaitUntil(() => Web.Instance.bUpdateTime && Manager.Type is Manager.TYPE.World or Manager.TYPE.Bag or Manager.TYPE.Dungeon);
        game.WaitForWipe();
        do
        {
            // One popup can follow another, so it pauses and looks again after each one closed.
            // The loop ends at the first look that finds none to close.
            game.Wait(Glance);
            ClaimAll(Gifts);
        }
        while (game.PressAny(Popups));
        game.Press("Lobby/World");
    }

    /// <summary>What comes by the clock: the calendar, the time boxes and the pass.</summary>
    public void CollectGifts()
    {
        if (!game.CanPress("Home/Calendar")) return;
        if (Manager.sc_MenuWorld.Go_Alarm_Attendance.Active)
        {
            game.Press("Home/Calendar");
            game.Claim($"Attendance/Day@{Manager.sc_MenuWorld.sc_Attendance.OpenItemNum}");
            game.Press("Attendance/Close");
        }
        // A negative number means that no free box is ready; with no bonus box either, the pass
        // stays shut.
        if (MenuBattlePass.GetFirstOpenBox() < 0 && !MenuBattlePass.HasBonusBox) return;
        game.Press("Home/Pass");
        while (MenuBattlePass.GetFirstOpenBox() is >= 0 and var box) game.Claim($"BattlePass/Free{box}");
        while (MenuBattlePass.HasBonusBox) game.Claim("BattlePass/Bonus");
        game.Press("BattlePass/Back");
    }

    public void ClaimQuests()
    {
        game.Press("Lobby/World");
        ClaimAll("Chapter/Claim", "Lesson/Claim");
        if (Manager.sc_MenuWorld.sc_DailyQuest.Go_Alarm_DailyQuest.ActiveInTree) ClaimDailyQuests();
        if (game.CanPress("Lobby/Quests")) ClaimSubQuests();
    }

    public void OpenBoxes()
    {
        // The reserve is checked on top of the price, so buying a box leaves at least SpareGems.
        // With exactly the price plus 249 gems, he buys nothing.
        bool HasGems() => Manager.GetGemCount() >= MenuStore.GemBoxPrice + SpareGems;
        if (Manager.GetMagicKeyCount() == 0 && !HasGems()) return;
        game.Press("Lobby/Store");
        while (Manager.GetMagicKeyCount() > 0) game.Claim("Store/KeyBox");
        while (HasGems()) game.Claim("Store/GemBox");
    }

    void ClaimDailyQuests()
    {
        game.Press("Home/DailyQuests");
        game.Wait(Glance);
        ClaimAll(DailyClaims);
        foreach (var (num, box) in Manager.sc_MenuWorld.sc_DailyQuest.sc_DailyItem.Boxes.Index())
            if (box.Go_Open.Active) game.Claim($"Daily/Box@{num}");
        game.Press("Daily/Close");
    }

    void ClaimSubQuests()
    {
        foreach (var kind in Enum.GetValues<MenuSubQuest.SUBTYPE>())
        {
            // GroupBy reads the whole filter before the first press, so claims made on the way
            // don't disturb the list of slots. The loop inside asks again for each item, as one
            // quest can be claimable several times over.
            foreach (var slot in Outfitter.Items.Where(item => MenuSubQuest.IsClaimable(kind, item)).GroupBy(Outfitter.SlotOf))
            {
                OpenQuests(kind);
                game.Press($"Slot@{slot.Key}");
                foreach (int item in slot)
                    while (MenuSubQuest.IsClaimable(kind, item)) game.Claim($"Quest@{item % Item.BlockSize}/Claim");
            }
            while (MenuSubQuest_LoopQuestBar.IsClaimable(kind))
            {
                // The loop quests of both this kind and the others are claimed from the Spawn
                // page, where a bar's place in the array names its button. The page is opened anew
                // for each claim.
                OpenQuests(MenuSubQuest.SUBTYPE.Spawn);
                game.Claim($"Loop@{Array.FindIndex(Manager.sc_MenuSubQuest.sc_SubQuest_LoopQuestBar, bar => bar.Type == kind)}/Claim");
            }
        }
    }

    void OpenQuests(MenuSubQuest.SUBTYPE kind)
    {
        game.Press("Lobby/Quests");
        game.Press($"Kind@{(int)kind}");
    }

    /// <summary>
    /// Starts again from the first button after each reward, until none of them can be pressed.
    /// </summary>
    void ClaimAll(params string[] buttons)
    {
        while (game.PressAny(buttons)) game.CollectReward();
    }
}
