/*
 * Sells keys for gems or for a watched ad. Show draws the prices and the number of ads left, and
 * both ways of buying end in GetKey, which grants the keys and closes the window. The labels and
 * the charge both come from GetPrice, which depends on the stored count of buys.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The key shop: keys for gems at a price that changes with each buy of the day, or a few for an ad.</summary>
public sealed class MenuMiniStore_Key : Behaviour
{
    public const int KeysForGems = 25, KeysForAd = 5;

    const int LaterPrice = 400;
    /// <summary>
    /// Indexed by the buys already made: the first costs 200 and the fifth 700.
    /// </summary>
    static readonly int[] FirstPrices = [200, 300, 500, 600, 700];
    static readonly Color AdReady = Info.GetColor(0, 167, 255), AdSpent = new(0.5f, 0.5f, 0.5f);

    public required Label[] Text_PriceGem { get; init; }
    public required Image Img_BtnBg_Ad { get; init; }
    public required Label Text_LackADCount { get; init; }

    static Manager Manager => Manager.Instance;

    static int AdsLeft => Manager.GetAdCount(Manager.ADTYPE.Key);

    public void Show()
    {
        Manager.UpdateGem();
        Manager.ChechKeyAddCount();
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        Object.SetActive(true);
        Img_BtnBg_Ad.Color = AdsLeft > 0 ? AdReady : AdSpent;
        Text_LackADCount.Text = GameText.Labelled(GameText.AdsLeft, AdsLeft);
        foreach (var label in Text_PriceGem)
            label.Text = "x " + Info.GetTextComma(GetPrice());
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.OpenWin_MiniStoreKey);
    }

    public int GetPrice()
    {
        int bought = Manager.GetInfo(IDINFO.KeyAdd_Count);
        // A count outside the table, a negative one included, gives LaterPrice plus the count, so
        // the sixth buy, with 5 made, costs 405.
        return bought >= 0 && bought < FirstPrices.Length ? FirstPrices[bought] : LaterPrice + bought;
    }

    public void Btn_Purchase_Gem()
    {
        // Read before KeyAdd_Count goes up, because that changes the price. With one buy made this
        // charges 300; read afterwards it would be 500.
        int price = GetPrice();
        // Too few gems leads to the gem shop, with nothing counted or charged. Exactly the price
        // is enough.
        if (Manager.GetGemCount() < price)
        {
            Manager.ShowMiniStore_Gem();
            return;
        }

        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        Manager.AddInfo(IDINFO.KeyAdd_Count, 1);
        Manager.AddGemCount(-price);
        GetKey(KeysForGems);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.MiniStoreKey_SelectBtn_Gem);
    }

    public void Btn_Purchase_Ad()
    {
        // With no ads left the press does nothing, in line with the AdSpent colour that Show gives
        // the button.
        if (AdsLeft > 0) AdsScript.Instance.ShowRewardedVideo(ACTION_AdEnd);
    }

    public void ACTION_AdEnd(bool ok)
    {
        if (ok)
        {
            Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
            Manager.UseAd(Manager.ADTYPE.Key);
            GetKey(KeysForAd);
            Report_Ads("Ads_Key");
        }
        // Reached on success and failure alike, so the lock screen is released and the log entry
        // written either way.
        Manager.ActiveLockScreen(Manager.LockScreen.Stop, false);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.MiniStoreKey_SelectBtn_Ad);
    }

    /// <summary>Grants the keys and closes the shop.</summary>
    public void GetKey(int count)
    {
        // The labels are not redrawn after a buy, since the window closes here and the next Show
        // reads the new counts.
        Reward.Grant(new Reward(IDINFO.Key, count));
        Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Key);
        Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Gem);
        Object.SetActive(false);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }
}
