/*
 * Lays out the store page and refreshes its sections from the player's current state. Show runs
 * each time the page is enabled, and again after a pass or package purchase is answered, so
 * whatever was bought changes the page at once. It decides which sections are active, fills them,
 * and scrolls last. Purchases go through WinPurchase.Obtain, which gets a callback to report the
 * outcome.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>The store: one scrolling page of packages, the pass offer, boxes and packs. It keeps nothing between two openings.</summary>
public sealed partial class MenuStore : Behaviour
{
    public required CtlScrollView sc_CtlScrollView { get; init; }
    public required MenuStore_Package sc_MenuStore_Package { get; init; }
    public required Label Text_SeasonNum { get; init; }
    public required SceneObject Root_BattlePass { get; init; }
    public required SceneObject Root_ManaGem { get; init; }
    public required Product Product_BattlePass { get; init; }
    public required MenuStore_CashBox[] CashBox_Gem { get; init; }
    public required MenuStore_CashBox[] CashBox_ManaGem { get; init; }
    public required MenuStore_CashBox[] CashBox_Money { get; init; }

    /// <summary>The buttons of the silver-key box and the gem box, shaken when their price is refused.</summary>
    public required ui_Shake Shake_KeyBox { get; init; }
    public required ui_Shake Shake_GemBox { get; init; }

    public void Show()
    {
        var layout = sc_CtlScrollView;
        // Each flag on the scroll view has a matching root object below; change both together, or
        // the layout and the visible sections disagree.
        layout.Active_BattlePass = !MenuBattlePass.IsPremium;
        layout.Active_ManaGem = MenuChrList.SecondHeroEarned;
        (layout.Active_RandomBox, layout.Active_DailyItem, layout.Active_Gem) = (true, false, true);
        Root_BattlePass.SetActive(layout.Active_BattlePass);
        Root_ManaGem.SetActive(layout.Active_ManaGem);
        Text_SeasonNum.Text = MenuBattlePass.GetTitle();

        Update_Goods();
        Update_PackageUpdate();
        UpdateUi_SpawnLv();
        // Comes after Update_PackageUpdate, which sets the last of the section flags.
        Update_Pos(CtlScrollView.TYPE.Zero);
    }

    public void Update_Pos(CtlScrollView.TYPE section) => sc_CtlScrollView.Update_Pos(section);

    /// <summary>Refreshes what a pack changes, whether it was bought on this page or in a quick shop over it.</summary>
    public void Update_Goods()
    {
        // Spent or gained gems change the gem box's badge, so the boxes are refreshed with the
        // packs. Showing the packs again also rereads their first-purchase marks.
        Update_RandomBox();
        Update_CashBox_Gem();
        Update_CashBox_ManaGem();
        Update_CashBox_Money();
    }

    public void Update_CashBox_Gem() => MenuStore_CashBox.ShowGroup(CashBox_Gem);

    public void Update_CashBox_ManaGem() => MenuStore_CashBox.ShowGroup(CashBox_ManaGem);

    public void Update_CashBox_Money() => MenuStore_CashBox.ShowGroup(CashBox_Money);

    public void Update_PackageUpdate()
    {
        // The count must be fresh before it decides whether the section appears, because a
        // purchase or a new season changes the list. Show then builds the list once more for
        // itself.
        sc_MenuStore_Package.Init_PackageCount();
        sc_CtlScrollView.Active_Package = sc_MenuStore_Package.GetPackageCount() > 0;
        if (sc_CtlScrollView.Active_Package) sc_MenuStore_Package.Show();
        else sc_MenuStore_Package.Hide();
    }

    public void Btn_PurchaseBattlePass()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, lockTime: 0);
        WinPurchase.Obtain(Product_BattlePass, ACTION_PurchaseBattlePassEnd);
    }

    public void ACTION_PurchaseBattlePassEnd(bool ok)
    {
        if (ok)
        {
            Sound.Instance.PlayUi(Sound.SOUNDLIST.BattlePass_LvUp);
            // Stores the season's number and restarts the bonus count before Init_ActiveBattlePass
            // and the save.
            Manager.SetInfo(IDINFO.BattlePass, MenuBattlePass.GetBattlePassSeasonNum());
            Manager.SetInfo(IDINFO.BattlePass_BonusCount, 0);
            Manager.Init_ActiveBattlePass();
            Manager.Save();
            Manager.Update_Ui_Lobby();
        }
        // Runs after a failed purchase too, and before the reward window is opened.
        Show();
        // Only shows the reward: the pass itself was already recorded by SetInfo above.
        if (ok) Reward.Show(new Reward(IDINFO.BattlePass));
    }

    protected override void OnEnable() => Show();
}
