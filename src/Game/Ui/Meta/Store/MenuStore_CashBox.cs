using Ravodozevod.Services;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The tile of one pack of gems, mana gems or coins, on the store page or in a quick shop.</summary>
public sealed class MenuStore_CashBox : Behaviour
{
    public enum PRICETYPE { Gem = 0, Currency = 1 }

    public enum ITEMTYPE { Gem = 0, Money = 1, ManaGem = 2 }

    const int CoinPacksForGems = 2;
    const float SoundLock = 0.2f;

    public required ITEMTYPE ItemType { get; init; }

    // By pack number. Coins are counted in units of the money value.
    public required int[] ItemCount { get; init; }
    public required int[] PriceArray { get; init; }
    public required Product[] Products { get; init; }
    public required SceneObject?[] Go_Img { get; init; }

    public required Label Text_Count { get; init; }
    public required SceneObject Go_AddCount { get; init; }
    public required Label Text_AddCount { get; init; }
    public required Label[] Text_Price { get; init; }

    /// <summary>What the button says for a product, and for a gem price.</summary>
    public required SceneObject[] Go_Text_Price { get; init; }

    /// <summary>Shakes the tile's button when its gem price is refused.</summary>
    public required ui_Shake Shake { get; init; }

    public PRICETYPE PriceType { get; private set; }
    public int Num { get; private set; }
    public int MoneyValue { get; private set; }

    static Manager Manager => Manager.Instance;

    IDINFO Good => ItemType switch { ITEMTYPE.Gem => IDINFO.Gem, ITEMTYPE.Money => IDINFO.Money, _ => IDINFO.ManaGem };

    int Amount => ItemCount[Num] * (ItemType == ITEMTYPE.Money ? MoneyValue : 1);

    /// <summary>Displays the tiles of one good, each as the pack of its place.</summary>
    public static void ShowGroup(MenuStore_CashBox[] tiles)
    {
        foreach (var (num, tile) in tiles.Index())
        {
            bool forGems = tile.ItemType == ITEMTYPE.Money && num < CoinPacksForGems;
            tile.Show(forGems ? PRICETYPE.Gem : PRICETYPE.Currency, num, tile.IsFirstPurchase(num));
        }
    }

    public void Show(PRICETYPE priceType, int num, bool showAddItem)
    {
        (PriceType, Num, MoneyValue) = (priceType, num, MenuStore.GetMoneyValue());
        Info.SceneObjArray_Active(num, Go_Img);
        Text_Count.Text = Info.GetTextComma(Amount);
        Go_AddCount.SetActive(showAddItem);
        Text_AddCount.Text = GameText.Labelled(GameText.FirstBuyBonus, $"+{(ItemType == ITEMTYPE.Money ? Text_Count.Text : Amount)}");
        Info.SceneObjArray_Active(priceType == PRICETYPE.Gem ? 1 : 0, Go_Text_Price);
        if (priceType != PRICETYPE.Gem) return;
        foreach (var label in Text_Price)
            label.Text = Info.GetTextComma(PriceArray[num]);
    }

    public void Btn_Purchase()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        if (PriceType == PRICETYPE.Gem) BuyWithGems();
        else WinPurchase.Obtain(Products[Num], ACTION_Purchase);
    }

    /// <summary>The first pack of each size of gems or mana gems gives its amount twice.</summary>
    public void ACTION_Purchase(bool ok)
    {
        if (!ok) return;
        int amount = IsFirstPurchase(Num) ? 2 * Amount : Amount;
        if (ItemType != ITEMTYPE.Money) Manager.SetInfo(FirstPurchaseId(Num), 1);
        if (ItemType == ITEMTYPE.Gem) Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Gem);
        Show(PriceType, Num, showAddItem: false);
        Grant(amount);
        Sound.Instance.PlayUi(SOUNDLIST.GetItem_Gem, lockTime: SoundLock);
    }

    void BuyWithGems()
    {
        Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Gem);
        if (Manager.GetGemCount() < PriceArray[Num])
        {
            Ui_Note.Refuse(Ui_Note.Lacking(IDINFO.Gem), Shake, SoundLock);
            return;
        }
        Manager.AddGemCount(-PriceArray[Num]);
        Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Moeny);
        Grant(Amount);
    }

    void Grant(int amount)
    {
        Reward.Grant(new Reward(Good, amount));
        Manager.sc_MenuStore.Update_Goods();
    }

    bool IsFirstPurchase(int num) => ItemType != ITEMTYPE.Money && Manager.GetInfo(FirstPurchaseId(num)) <= 0;

    IDINFO FirstPurchaseId(int num) =>
        (ItemType == ITEMTYPE.Gem ? IDINFO.Store_FirstPurchase_Gem_0 : IDINFO.Store_FirstPurchase_ManaGem_0) + num;
}
