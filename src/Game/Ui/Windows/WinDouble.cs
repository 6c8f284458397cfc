/*
 * Holds a reward that is still unpaid while the player chooses between a plain and a larger
 * amount. Show_Goods or Show_Item stores both amounts, and Open prepares the layouts, price and ad
 * count. The gem button, a finished ad, the close button and quitting the game all end in Settle,
 * which pays, saves and reveals. The window's own active state is the record that payment is still
 * due, so it must be hidden only through Settle.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>
/// Offers a larger reward for gems or an ad; closing takes the plain one. The caller has only recorded its claim:
/// this window pays, exactly once, and also when the game is closed over it.
/// </summary>
public sealed class WinDouble : Behaviour
{
    public enum TYPE { Goods = 0, Item = 1 }

    /// <summary>
    /// The values are positions in Copies and in the layout arrays, not amounts: Count_8 is 6, and
    /// Copies[6] is 8. A new member needs an entry in each of them at the same position.
    /// </summary>
    public enum ITEMCOUNT { Count_1 = 0, Count_2 = 1, Count_3 = 2, Count_4 = 3, Count_5 = 4, Count_6 = 5, Count_8 = 6, Count_10 = 7 }

    /// <summary>The copies that each <see cref="ITEMCOUNT"/> stands for.</summary>
    public static IReadOnlyList<int> Copies { get; } = [1, 2, 3, 4, 5, 6, 8, 10];

    // One layout, with its icons, for each ITEMCOUNT.
    public required SceneObject[] root_Before { get; init; }
    public required SceneObject[] root_After { get; init; }
    /// <summary>
    /// The first index is the ITEMCOUNT, the second the icon within that layout.
    /// </summary>
    public required Ui_ItemIcon[][] Before_Icon { get; init; }
    public required Ui_ItemIcon[][] After_Icon { get; init; }

    public required Label Text_GemCount { get; init; }
    public required Label Text_Price { get; init; }
    public required Label Text_RemainAdCount { get; init; }
    public required Image Img_BtnBg_Ad { get; init; }

    public TYPE Type { get; private set; }
    public int ItemNum { get; private set; }
    public int ItemCount_Before { get; private set; }
    public int ItemCount_After { get; private set; }
    public int PriceGem_ { get; private set; }

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// The counts here are plain amounts, unlike in Show_Item. A good takes a single icon whatever
    /// its amount, so both sides use the first layout.
    /// </summary>
    public void Show_Goods(int itemNum, int currentItemCount, int changeItemCount, int priceGem)
    {
        (Type, ItemCount_Before, ItemCount_After) = (TYPE.Goods, currentItemCount, changeItemCount);
        Open(itemNum, priceGem, ITEMCOUNT.Count_1, ITEMCOUNT.Count_1);
        Before_Icon[0][0].Show((IDINFO)itemNum, 0, currentItemCount, true);
        After_Icon[0][0].Show((IDINFO)itemNum, 0, changeItemCount, true);
        Text_GemCount.SetNumber(Manager.GetGemCount());
    }

    /// <summary>
    /// The larger amount is looked up in Copies, where a position outside the list gives 0.
    /// </summary>
    public void Show_Item(int itemNum, ITEMCOUNT currentItemCount, ITEMCOUNT changeItemCount, int priceGem)
    {
        (Type, ItemCount_Before, ItemCount_After) = (TYPE.Item, (int)currentItemCount + 1, Copies.ElementAtOrDefault((int)changeItemCount));
        Open(itemNum, priceGem, currentItemCount, changeItemCount);
        UpdateItemIcon_Before(itemNum, currentItemCount);
        UpdateItemIcon_After(itemNum, changeItemCount);
        ACTION_End();
    }

    public void Btn_Gem()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, 1, 0);
        // Too few gems opens the gem store and leaves this window open and unpaid. The store gets
        // ACTION_End, which rewrites the gem count, and the player can then press again.
        if (Manager.GetGemCount() < PriceGem_)
        {
            Manager.sc_MenuMiniStore_Gem.Show(ACTION_End);
            return;
        }
        // Taken before Settle, so that its save holds both the price and the reward.
        Manager.AddGemCount(-PriceGem_);
        Settle(ItemCount_After, PLAYERACTION.Double_Gem);
    }

    public void Btn_Ads()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, 1, 0);
        if (Manager.GetAdCount(Manager.ADTYPE.Double) > 0) AdsScript.Instance.ShowRewardedVideo(ACTION_AdEnd);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win, 1, 0);
        Settle(ItemCount_Before, PLAYERACTION.CloseWin_Double);
    }

    public void ACTION_End() => Text_GemCount.SetNumber(Manager.GetGemCount());

    public void ACTION_AdEnd(bool success)
    {
        // The answer comes later, when another button may already have settled the reward; the
        // inactive window then stops a second payment. A failed ad leaves the offer open and uses
        // up none of the allowance.
        if (!success || !Object.Active) return;
        Manager.UseAd(Manager.ADTYPE.Double);
        Report_Ads("Ads_Double");
        Settle(ItemCount_After, PLAYERACTION.Double_Ads);
    }

    protected override void OnQuit()
    {
        // An offer still open at quitting pays the plain amount, since the caller has already
        // recorded the claim.
        if (Object.Active) Settle(ItemCount_Before, PLAYERACTION.CloseWin_Double);
    }

    void Open(int itemNum, int priceGem, ITEMCOUNT before, ITEMCOUNT after)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_WinSpecial, 1, 0);
        Manager.UpdateGem();
        (ItemNum, PriceGem_) = (itemNum, priceGem);
        Info.SceneObjArray_Active((int)before, root_Before);
        Info.SceneObjArray_Active((int)after, root_After);
        Text_Price.Write($"x {priceGem}");
        Object.SetActive(true);
        Update_RemainAdCount();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.OpenWin_Double, $"Item : {itemNum}");
    }

    void UpdateItemIcon_Before(int itemNum, ITEMCOUNT index) => Fill(Before_Icon, itemNum, index);

    void UpdateItemIcon_After(int itemNum, ITEMCOUNT index) => Fill(After_Icon, itemNum, index);

    static void Fill(Ui_ItemIcon[][] layouts, int itemNum, ITEMCOUNT index)
    {
        // A position without a layout fills nothing instead of throwing.
        foreach (var icon in layouts.ElementAtOrDefault((int)index) ?? [])
            icon.Show(itemNum, false);
    }

    void Update_RemainAdCount()
    {
        int left = Manager.GetAdCount(Manager.ADTYPE.Double);
        // Grey is only the look; Btn_Ads checks the allowance itself.
        Img_BtnBg_Ad.Greyed = left <= 0;
        Text_RemainAdCount.Text = GameText.Labelled(GameText.AdsLeft, left);
    }

    void Settle(int count, PLAYERACTION action)
    {
        // Hidden first, because OnQuit and ACTION_AdEnd take an active window to mean that payment
        // is still due.
        Object.SetActive(false);
        Manager.AddInfo(ItemNum, count);
        // Saved before the reveal, so quitting during it does not lose the reward.
        Manager.Save();
        Manager.Update_Ui_Lobby();
        ShowItemView(count);
        KIV_Analytics.Instance.AddPlayerLog(action, $"Item : {ItemNum} / Count : {count}");
    }

    void ShowItemView(int itemCount)
    {
        // A good shows its amount in one slot. An item takes a slot for each copy, so 8 copies
        // open the view with eight slots; every number in Copies has a view in Reward.ViewFor.
        if (Type == TYPE.Goods) Manager.sc_RandomItemView_One.Show(ItemNum, itemCount, true, WinRandomItemView.TYPE.ItemView);
        else Reward.Show(Reward.Copies((IDINFO)ItemNum, itemCount));
    }
}
