using static Ravodozevod.Game.Manager;

namespace Ravodozevod.Game;

/// <summary>Shows one thing that the player owns or receives: a piece of equipment, a relic, or an amount of some good.</summary>
public sealed partial class Ui_ItemIcon : Behaviour
{
    public enum SHOWTYPE_COUNT { No = 0, OnlyCount = 1, CurrnetCountAndTotalCount = 2 }

    public SHOWTYPE_COUNT Hide_Count { get; set; }
    public bool ShowLv { get; set; } = true;
    public bool ShowMaxLv { get; set; }
    public bool ShowEquipMark { get; set; }

    public required Image Img_Bg { get; init; }
    public required Image Img_Item { get; init; }
    public required SceneObject go_img_Hide { get; init; }
    public required SceneObject Go_Lv { get; init; }
    public required Label Text_Lv { get; init; }
    public required SceneObject Go_Count { get; init; }
    public required Label Text_Count { get; init; }
    public required SceneObject Go_CountGauge { get; init; }
    public required Slider Slider_CountAmount { get; init; }
    public required SceneObject Go_Alarm_Up { get; init; }
    public required SceneObject Go_EquipMark { get; init; }
    public required SceneObject Go_FxGrade { get; init; }
    public required SceneObject Go_BgShine { get; init; }

    /// <summary>One effect for each tier, in the icons that rewards are revealed in.</summary>
    public SceneObject[] Go_SpawnFx { get; set; } = [];

    /// <summary>Receives the item's number when the icon is pressed.</summary>
    public Action<int>? Select { get; set; }

    public ITEMTYPE ItemType { get; private set; }

    /// <summary>0 while the icon is hidden or empty.</summary>
    public int ItemNum { get; private set; }

    /// <summary>The index within the item's slot, or within its hero's relics.</summary>
    public int Num { get; private set; }

    public bool ShowText_ItemCount { get; private set; }

    /// <summary>The amount or copies last shown.</summary>
    public int Count { get; private set; }

    public static bool IsEquipment(ITEMTYPE type) => type is >= ITEMTYPE.Weapon and <= ITEMTYPE.Necklace;

    public static bool IsRelic(ITEMTYPE type) => type is >= ITEMTYPE.Relic0 and <= ITEMTYPE.Relic4;

    /// <summary>Shows the item as the player owns it.</summary>
    public void Show(int item, bool showCountText) => Show((IDINFO)item, showCountText);

    /// <inheritdoc cref="Show(int, bool)"/>
    public void Show(IDINFO item, bool showCountText)
    {
        int number = (int)item;
        var type = Item.GetItemType(number);
        var (lv, count) = IsEquipment(type) ? (Item.GetItem_Lv(number), Item.GetItem_Count(number))
            : IsRelic(type) ? (Item.GetRelic_Lv(number), Item.GetRelic_Count(number))
            : (0, 0);
        Show(type, item, lv, count, showCountText);
    }

    public void Show(IDINFO item, int itemLv, int count, bool showCountText) =>
        Show(Item.GetItemType((int)item), item, itemLv, count, showCountText);

    public void Show(ITEMTYPE type, IDINFO item, int itemLv, int count, bool showCountText)
    {
        int grade =
            IsBlank(item) ? 0 : IsEquipment(type) ? Item.GetItem_Grade((int)item) : IsRelic(type) ? Item.GetRelic_Grade((int)item) : 0;
        Show(type, item, grade, itemLv, count, showCountText);
    }

    /// <summary>The type <see cref="ITEMTYPE.None"/> covers the item, as one not yet found.</summary>
    public void Show(ITEMTYPE type, IDINFO item, int itemGrade, int itemLv, int count, bool showCountText)
    {
        bool blank = IsBlank(item), tiered = IsEquipment(type) || IsRelic(type);
        (ItemType, ItemNum, ShowText_ItemCount) = (type, blank ? 0 : (int)item, showCountText);
        Num = tiered ? ItemNum % Item.BlockSize : 0;
        Active(true);
        Update_BgColor(Num);
        SpawnFx(-1);
        Update_EquipMark();

        Img_Item.Picture = blank ? null : ItemImgName(type, item);
        go_img_Hide.SetActive(blank ? item == IDINFO.Hide : type == ITEMTYPE.None);
        Go_Lv.SetActive(false);
        Go_Count.SetActive(false);
        Go_Alarm_Up.SetActive(false);

        Count = count = Math.Max(count, 0);
        if (type is ITEMTYPE.Base or ITEMTYPE.Etc) ShowAmount(item, count);
        else if (type != ITEMTYPE.None && !blank) ShowProgress(itemGrade, itemLv, count);
    }

    /// <summary>Shows an item or relic as the player owns it, or else covered on the colour of its tier.</summary>
    public void ShowOwnedOrCovered(int item, bool showCountText)
    {
        if (Item.GetItem(item))
        {
            Show(item, showCountText);
            return;
        }
        Show(ITEMTYPE.None, (IDINFO)item, 0, -1, false);
        Update_BgColor(item % Item.BlockSize);
    }

    public void Active(bool state) => Object.SetActive(state);

    /// <summary>Colours the ground by an item's index; all but the very first also shine.</summary>
    public void Update_BgColor(int colorNum)
    {
        Img_Bg.Color = Manager.Instance.ColorGrade[Item.GetTier(colorNum)];
        Go_FxGrade.SetActive(colorNum != 0);
        Go_BgShine.SetActive(colorNum != 0);
    }

    /// <summary>Shows the effect of that tier, or none for -1.</summary>
    public void SpawnFx(int grade) => Info.SceneObjArray_Active(grade, Go_SpawnFx);

    public void Btn_Select()
    {
        if (ItemNum <= 0 || Select is null) return;
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Item);
        Select(ItemNum);
    }

    static bool IsBlank(IDINFO item) => item is IDINFO.Hide or IDINFO.None;

    void Update_EquipMark() =>
        Go_EquipMark.SetActive(ShowEquipMark && ItemNum > 0 && IsEquipment(ItemType) && Item.GetEquipItemNum(ItemType) == ItemNum);

    void ShowAmount(IDINFO good, int count)
    {
        bool counted = good is IDINFO.Key or IDINFO.Money or IDINFO.Gem or IDINFO.Mana or IDINFO.ManaGem
            || good == IDINFO.MagicKey_Silver && ShowText_ItemCount;
        Text_Lv.Text = "";
        Text_Count.Text = counted ? Info.GetTextComma(count) : "";
        Go_Count.SetActive(counted);
        Go_CountGauge.SetActive(false);
    }

    void ShowProgress(int grade, int lv, int count)
    {
        Go_Lv.SetActive(ShowLv);
        Text_Lv.Write($"{(ShowMaxLv ? "LV : " : "LV.")}{lv + 1}");
        Go_Count.SetActive(ShowText_ItemCount && Hide_Count != SHOWTYPE_COUNT.No);
        Go_CountGauge.SetActive(Hide_Count == SHOWTYPE_COUNT.CurrnetCountAndTotalCount);
        if (Hide_Count != SHOWTYPE_COUNT.CurrnetCountAndTotalCount)
        {
            Text_Count.Write($"{count}");
            return;
        }

        int needed = Item.GetItem_UpgradeCount(Num, grade);
        Text_Count.Write($"{count} / {needed}");
        Slider_CountAmount.Value = (float)count / needed;
        Go_Alarm_Up.SetActive(count >= needed);
    }
}
