/*
 * Sells the silver-key box and the gem box and keeps the shared box level moving. A key box spends
 * one or five keys, a gem box a fixed gem price, and each item rolled adds one point of experience
 * to the level. Both buttons check the balance, take the price, roll at the level reached so far,
 * and only then add the experience, redraw the counters and save. RandomBoxItem30 is the part of
 * the gem box that rolls, adds and shows the items. The counts, marks and level are read from the
 * Manager whenever they are needed.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

// The silver-key box, the gem box, and the level that both share.
public sealed partial class MenuStore
{
    public const int GemBoxPrice = 1500, GemBoxItems = 30, KeyBoxItems = 5;


    /// <summary>The counter of the first single boxes is open up to the one value, and set to the other for good.</summary>
    const int LastOpenArmorCount = 9, ArmorGiven = 20;

    public required Label Text_MagicKey_Silver { get; init; }
    public required SceneObject[] Go_Alarm_MagicKey_Silver { get; init; }
    public required SceneObject Go_Alarm_Gem { get; init; }
    public required Label Text_SpawnLv { get; init; }
    public required Label Text_SpawnExp { get; init; }
    public required Slider Slider_SpawnExp { get; init; }
    public required WinPercentView sc_WinPercentView { get; init; }

    /// <summary>Replaces the first item of a silver-key box by one that a player this far on should not be without.</summary>
    public static int GetRandomItem_Tuto(int level, int exp, int item)
    {
        // The first matching rule wins. From map 2 on, a player who has neither (1, 4) nor (2, 5)
        // gets (1, 4); the second rule holds at map 3 alone. The last needs level 0 with at least
        // 61 experience. Otherwise the rolled item stays.
        int map = Manager.GetMaxMap(0);
        if (map >= 2 && Lacks(1, 4) && Lacks(2, 5)) return Item.GetItemNum(1, 4);
        if (map == 3 && Lacks(0, 4) && Lacks(0, 5)) return Item.GetItemNum(0, 4);
        return level == 0 && exp >= 61 && Lacks(0, 2) ? Item.GetItemNum(0, 2) : item;

        static bool Lacks(int slot, int num) => !Item.GetItem(Item.GetItemNum(slot, num));
    }

    public void Btn_RandomBox_One()
    {
        int keys = Manager.GetMagicKeyCount();
        if (keys <= 0)
        {
            Ui_Note.Refuse(Ui_Note.Lacking(IDINFO.MagicKey_Silver), Shake_KeyBox);
            return;
        }

        int count = KeysToSpend(keys);
        Manager.AddMagicKeyCount(-count);
        // Five items are rolled even when one key is spent; only the first count of them are
        // described and granted.
        int[] items = [.. Enumerable.Range(0, KeyBoxItems).Select(_ => Roll(Item.TYPE.EquipItem_Small))];
        // Runs before AddSpawnExp, so it judges the level and experience from before this opening.
        items[0] = GetRandomItem_Tuto(Manager.GetSpawnRandomItemLv(), Manager.GetSpawnRandomItemExp(), items[0]);
        string detail = RandomBox.DescribeDraws(items[..count]);
        // Only a single box advances the first-armour counter; a box of five leaves it as it is.
        if (count == 1) items[0] = WithFirstArmor(items[0]);

        AddSpawnExp(count);
        Reward.Grant([.. items[..count].Select(item => new Reward(item))]);
        UpdateUi_SpawnLv();
        Update_RandomBox();
        Manager_OnlineDb.Instance.SaveAll();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Store_BtnRandomBox_1, detail);
    }

    public void Btn_RandomBox_Two()
    {
        if (Manager.GetGemCount() < GemBoxPrice)
        {
            Ui_Note.Refuse(Ui_Note.Lacking(IDINFO.Gem), Shake_GemBox);
            return;
        }

        Manager.AddGemCount(-GemBoxPrice);
        Manager.sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Gem);
        // Rolls before the experience is added, so a level gained by these thirty items first
        // counts for the next box.
        RandomBoxItem30(WinRandomItemView.TYPE.RandomBox);
        AddSpawnExp(GemBoxItems);
        Manager.Update_Ui_Lobby();
        Manager.Save();
        UpdateUi_SpawnLv();
    }

    /// <summary>Rolls, adds and shows the items of a gem box. Paying for it and saving are the caller's.</summary>
    public void RandomBoxItem30(WinRandomItemView.TYPE type)
    {
        var items = new int[GemBoxItems];
        for (int i = 0; i < items.Length; i++)
        {
            items[i] = Roll(Item.TYPE.EquipItem);
            // The items are owned from here on; the rewards built below are for the view. A number
            // rolled twice is added twice.
            Manager.AddInfo(items[i], 1);
        }
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Store_BtnRandomBox_30, RandomBox.DescribeDraws(items));
        // Buying again from the view goes through Btn_RandomBox_Two, and so through the same price
        // check.
        Manager.sc_RandomItemView_30.SetRandomBoxAction(Btn_RandomBox_Two, GemBoxPrice);
        Manager.sc_RandomItemView_30.Show([.. items.Select(item => new Reward(item))], type);
        Update_RandomBox();
        Manager_OnlineDb.Instance.SaveAll();
    }

    public void AddSpawnExp(int value) => RandomBox.Items.AddExp(value);

    public void Update_RandomBox()
    {
        int keys = Manager.GetMagicKeyCount();
        foreach (var badge in Go_Alarm_MagicKey_Silver)
            badge.SetActive(keys > 0);
        // Reads as owned over price: 7 keys give 7/5, 4 keys give 4/1, and none gives a red 0 over
        // 1.
        Text_MagicKey_Silver.Text = $"{(keys > 0 ? keys : Info.GetTextColor("0", Info.GetColor_Red()))}/{KeysToSpend(keys)}";
        Go_Alarm_Gem.SetActive(Manager.GetGemCount() >= GemBoxPrice);
    }

    public void UpdateUi_SpawnLv() => RandomBox.Items.ShowProgress(Text_SpawnLv, Text_SpawnExp, Slider_SpawnExp);

    public void Btn_ShowPercentView0()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        sc_WinPercentView.Show(Item.TYPE.EquipItem, Manager.GetSpawnRandomItemLv());
    }

    public void Btn_ShowPercentView1() => Btn_ShowPercentView0();

    public void Btn_ClosePercentView0()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        sc_WinPercentView.Object.SetActive(false);
    }

    public void Btn_ClosePercentView1() => Btn_ClosePercentView0();

    /// <summary>
    /// There is no step between one and five, so 4 keys still spend 1. Zero also gives 1, which
    /// serves the label; the button has returned by then.
    /// </summary>
    static int KeysToSpend(int keys) => keys >= KeyBoxItems ? KeyBoxItems : 1;

    static int Roll(Item.TYPE kind) =>
        Item.GetRandomItemNum(kind, Manager.GetSpawnRandomItemLv(), weaponProbable: 15, armorProbable: 15, etcProbable: 30);

    /// <summary>The second single box at the latest holds the first armour, once.</summary>
    static int WithFirstArmor(int item)
    {
        // With the counter at 0, another item is kept and the counter becomes 1; the next single
        // box then gives the armour and sets it to 20. Rolling the armour in the first box sets 20
        // at once, and from then on every roll passes unchanged.
        int armor = Item.GetItemNum(1, 0), opened = Manager.GetInfo(IDINFO.Tuto_RandomBox_Armor);
        if (opened > LastOpenArmorCount) return item;
        bool due = item == armor || opened > 0;
        Manager.SetInfo(IDINFO.Tuto_RandomBox_Armor, due ? ArmorGiven : opened + 1);
        return due ? armor : item;
    }
}
