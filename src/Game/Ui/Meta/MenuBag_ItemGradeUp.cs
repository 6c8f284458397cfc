/*
 * Shows how many copies of an item are owned and, on a press, trades them for the item with the
 * next number. Show reads the count and draws everything from it; Btn_Upgrade checks that stored
 * count, changes the stock, saves and calls Show again. The count is read only in Show, so a
 * change made elsewhere appears after the next call.
 */
namespace Ravodozevod.Game;

/// <summary>Merges four copies of an item into one of the next.</summary>
public sealed class MenuBag_ItemGradeUp : Behaviour
{
    public const int CopiesPerMerge = 4;
    const float SoundLock = 0.5f;

    static readonly Color ReadyColor = Color.Hex(0x00A7FF), IdleColor = new(0.5f, 0.5f, 0.5f), LackColor = Color.Hex(0xFF0000);

    public required Ui_ItemIcon[] Icon_CurrentItem { get; init; }
    public required Ui_ItemIcon Icon_ItemCount { get; init; }
    public required Ui_ItemIcon Icon_NextItem { get; init; }
    public required SceneObject Go_Alarm { get; init; }
    public required Image Img_BtnBg { get; init; }
    public required Label Text_ItemCount { get; init; }
    public required ZT_TweenScale[] TweenScale { get; init; }
    public int ItemNum { get; private set; }
    public int ItemCount { get; private set; }

    bool CanMerge => ItemCount >= CopiesPerMerge;

    public void Show(int itemNum)
    {
        Object.SetActive(true);
        (ItemNum, ItemCount) = (itemNum, Math.Max(Item.GetItem_Count(itemNum), 0));
        Go_Alarm.SetActive(CanMerge);
        Img_BtnBg.Color = CanMerge ? ReadyColor : IdleColor;
        // With 3 copies the text is 3/4 with the 3 in red; with 9 it is a plain 9/4.
        Text_ItemCount.Text = $"{(CanMerge ? $"{ItemCount}" : Info.GetTextColor($"{ItemCount}", LackColor))}/{CopiesPerMerge}";
        Icon_ItemCount.Show(itemNum, false);
        Icon_NextItem.Show(itemNum + 1, true);
        for (int i = 0; i < Icon_CurrentItem.Length; i++)
        {
            // With 2 copies the first two icons show the item and the rest are drawn empty.
            if (i < ItemCount) Icon_CurrentItem[i].Show(itemNum, false);
            else Icon_CurrentItem[i].Show(IDINFO.None, -1, -1, false);
        }
    }

    public void Btn_Upgrade()
    {
        if (!CanMerge)
        {
            Ui_Note.Refuse(GameText.Filled(GameText.CopiesToMerge, CopiesPerMerge));
            return;
        }

        Sound.Instance.PlayUi(Sound.SOUNDLIST.GradeUp, lockTime: SoundLock);
        var manager = Manager.Instance;
        // The item's number is also the key of its count. From 9 copies one press leaves 5 and a
        // second leaves 1, after which CanMerge is false.
        manager.AddInfo(ItemNum, -CopiesPerMerge);
        manager.AddInfo(ItemNum + 1, 1);
        manager.Save();
        Show(ItemNum);
        Ui_Fx.Instance.Show(Ui_Fx.FX.Upgrade, Icon_NextItem.Object.Position);
        foreach (var tween in TweenScale) tween.OnPlay();
    }

    public void Btn_Close() => Object.SetActive(false);
}
