/*
 * Draws the balances at the top of the lobby and switches between the screens below it. A button
 * goes through Open, which plays the click, moves the bar's highlight and runs the manager's
 * switch; Visit adds a log entry and a game lock check after that. LateStep then sets the
 * highlight again from Manager.Type, so the screen that is really open has the last word. The
 * texts, alarms and locked buttons are pushed in by calls to the Update methods and are not polled
 * here.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>The frame around every screen outside a battle: the balances on top, and the way to the other screens below.</summary>
public sealed class MenuLobby : Behaviour
{
    /// <summary>
    /// The values index sc_TweenScale in OnPlayTween, so their order must match that array.
    /// </summary>
    public enum TYPE { Lv = 0, Key = 1, Moeny = 2, Gem = 3 }

    /// <summary>The entries of the bottom bar, from the left.</summary>
    public enum Tab { Store, Bag, World, Quests, Dungeon }

    /// <summary>
    /// Compared with a map number that counts from 0, so the third map is the one that matters.
    /// </summary>
    const int MapThatOpensDungeon = 2;

    /// <summary>One pop for each <see cref="TYPE"/>.</summary>
    public required ZT_TweenScale[] sc_TweenScale { get; init; }
    public required Label Text_IDLv { get; init; }
    public required Slider Slider_Exp { get; init; }
    public required Label Text_Key { get; init; }
    public required Label Text_KeyTime { get; init; }
    public required Slider Slider_Key { get; init; }
    public required Label Text_Money { get; init; }
    public required Label Text_Gem { get; init; }

    // The open form of a button, then its locked one.
    public required SceneObject[] Go_SubQuest { get; init; }
    public required SceneObject[] Go_Dungeon { get; init; }

    public required SceneObject Alarm_Ability { get; init; }
    public required SceneObject Go_Alarm_MagicKey_Silver { get; init; }
    public required MenuBar_Down sc_MenuBar_Down { get; init; }

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// Null for a screen without a tab of its own; LateStep then leaves the highlight where it was.
    /// </summary>
    static Tab? TabOfScreen => Manager.Type switch
    {
        Manager.TYPE.Store => Tab.Store,
        Manager.TYPE.Bag => Tab.Bag,
        Manager.TYPE.World => Tab.World,
        Manager.TYPE.SubQuest or Manager.TYPE.Ability => Tab.Quests,
        Manager.TYPE.Dungeon => Tab.Dungeon,
        _ => null,
    };

    /// <summary>
    /// Refreshes the alarms and the locked buttons, but not the balances, which need
    /// Update_Ui_Property or Update_Balances.
    /// </summary>
    public void Show()
    {
        Text_KeyTime.Text = "";
        Btn_ShowWorld();
        Update_Alarm();
        UpdateBtn();
    }

    public void Btn_ShowWorld()
    {
        // A press while the World screen is already open does nothing at all: no click, no log
        // entry, no second Show.
        if (Manager.Type != Manager.TYPE.World) Visit(Tab.World, Manager.ShowWorld, PLAYERACTION.LobbyWorld);
    }

    public void Btn_ShowStore() => VisitStore(CtlScrollView.TYPE.Zero);

    public void Btn_Store_Money() => VisitStore(CtlScrollView.TYPE.Coin, "Money Page");

    public void Btn_Store_Gem() => VisitStore(CtlScrollView.TYPE.Gem, "Money Gem");

    public void Btn_Store_Cash() => VisitStore(CtlScrollView.TYPE.Zero);

    public void Btn_ShowBag() => Visit(Tab.Bag, Manager.ShowBag, PLAYERACTION.LobbyBag);

    public void Btn_ShowDungeon()
    {
        if (Manager.Type != Manager.TYPE.Dungeon) Visit(Tab.Dungeon, Manager.ShowDungeon, PLAYERACTION.LobbyDungeon);
    }

    /// <summary>
    /// Goes straight to Open, so this switch is neither logged nor followed by the lock check.
    /// </summary>
    public void Btn_ShowAbility() => Open(Tab.Quests, Manager.ShowAbility);

    public void Btn_ShowSubQuest()
    {
        Open(Tab.Quests, Manager.ShowSubQuest);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.LobbySubQuest);
    }

    public void Update_Ui_Property()
    {
        // OnEndPos is called on each pop before the numbers are rewritten; call Update_Balances
        // alone to leave the pops running.
        foreach (var pop in sc_TweenScale)
            pop.OnEndPos();
        Update_Balances();
    }

    /// <summary>The texts and bars of the balances, leaving a pop that is under way to end by itself.</summary>
    public void Update_Balances()
    {
        // The level counts from 0 and is shown one higher, while Item.GetLv_Exp takes it as
        // stored.
        int level = Manager.GetInfo(IDINFO.IDLV), keys = Manager.GetInfo(IDINFO.Key), cap = Manager.GetMaxKeyCount();
        Text_IDLv.Text = $"{level + 1}";
        Slider_Exp.Value = (float)Manager.GetInfo(IDINFO.IDExp00) / Item.GetLv_Exp(level);
        Text_Key.Text = $"{keys}/{cap}";
        // The cast comes before the division: 3 keys of 5 give 0.6, where whole numbers would give
        // 0.
        Slider_Key.Value = (float)keys / cap;
        // With the keys at or over the cap there is nothing to wait for, so the countdown that
        // Update_KeyTime wrote is wiped.
        if (keys >= cap) Text_KeyTime.Text = "";
        Text_Money.Text = Info.GetTextComma(Manager.GetMoneyCount());
        Text_Gem.Text = Info.GetTextComma(Manager.GetGemCount());
    }

    public void Update_Alarm()
    {
        Alarm_Ability.SetActive(Manager.GetInfo(IDINFO.AbilityCard) > 0);
        Go_Alarm_MagicKey_Silver.SetActive(Manager.GetMagicKeyCount() > 0);
    }

    public void UpdateBtn()
    {
        // Index 0 is the open form and 1 the locked one, here and in the next line.
        Info.SceneObjArray_Active(Manager.GetInfo(IDINFO.Tuto_Grade) != 0 ? 0 : 1, Go_SubQuest);
        Info.SceneObjArray_Active(Manager.GetMaxMap(0) >= MapThatOpensDungeon ? 0 : 1, Go_Dungeon);
    }

    public void OnPlayTween(TYPE type) => sc_TweenScale[(int)type].OnPlay();

    /// <param name="time">Seconds since the last key came back.</param>
    public void Update_KeyTime(int time)
    {
        // The quotient is the minutes and the remainder the seconds: with 125 seconds left and 60
        // to the minute the text is 02:05.
        var (minutes, seconds) = Math.DivRem(Manager.SecondsPerKey - time, Info.Sec_Minute);
        Text_KeyTime.Text = $"{minutes:00}:{seconds:00}";
    }

    // Other menus switch the screen too, and the manager may drop a switch, so the highlight follows the screen itself.
    protected override void LateStep()
    {
        if (TabOfScreen is { } tab) sc_MenuBar_Down.Select((int)tab);
    }

    void VisitStore(CtlScrollView.TYPE page, string detail = "") =>
        Visit(Tab.Store, () => Manager.ShowStore(page), PLAYERACTION.LobbyStore, detail);

    void Visit(Tab tab, Action show, PLAYERACTION action, string detail = "")
    {
        Open(tab, show);
        KIV_Analytics.Instance.AddPlayerLog(action, detail);
        Manager_OnlineDb.Instance.CheckGameLock();
    }

    void Open(Tab tab, Action show)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Small);
        // Moves the highlight at once; if the manager drops the switch, LateStep moves it back to
        // the open screen's tab.
        sc_MenuBar_Down.Select((int)tab);
        show();
    }
}
