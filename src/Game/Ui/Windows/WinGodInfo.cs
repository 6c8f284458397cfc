/*
 * Presents the gods' ability that the equipped items grant at the moment of opening. Show takes
 * the level once into Lv, and the texts and bars are drawn from that value, so it must be set
 * before the Update methods run. Opening also records the level as seen, which HasUnseenLevel
 * reads, and closing has the bag refresh its alarm.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>Shows the level of the gods' ability, its two elements, and the grade that each further tier needs.</summary>
public sealed partial class WinGodInfo : Behaviour
{
    public required Label Text_GodName { get; init; }
    public required MenuBag_ItemUp_InfoIcon sc_GodIcon0 { get; init; }
    public required MenuBag_ItemUp_InfoIcon sc_GodIcon1 { get; init; }

    // By tier.
    public required Label[] Text_Unlock { get; init; }
    public required SceneObject[] Go_Bar_Lock { get; init; }
    public required SceneObject[] Go_Bar_UnLock { get; init; }

    public int Lv { get; private set; }

    /// <summary>Whether the window has yet to be opened at the level now reached.</summary>
    public static bool HasUnseenLevel => GetGodAbilityLv() is var lv and > 0 && Manager.Instance.GetInfo(IDINFO.Alarm_GodInfo0 + lv) == 0;

    /// <summary>Writes the ability's name and shows its elements.</summary>
    public static void ShowAbility(Label name, MenuBag_ItemUp_InfoIcon firstIcon, MenuBag_ItemUp_InfoIcon secondIcon)
    {
        // The level is added to a text number, so the names must stand in a row in the table,
        // beginning with that of level 0.
        name.Text = GameText.Labelled(GameText.FirstGodLevel + GetGodAbilityLv(), GameText.Get(GameText.GodsGift));
        var (first, second) = GetGodAbility();
        firstIcon.Show(first);
        secondIcon.Show(second);
    }

    public void Show()
    {
        Object.SetActive(true);
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Lv = GetGodAbilityLv();
        Update_UnLockText();
        Update_UnLockBar();
        Update_GodName();
        UdpateAlarmSaveData();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Bag_Open_GodInfo);
    }

    public void Update_UnLockText()
    {
        foreach (var (tier, label) in Text_Unlock.Index())
        {
            // Tiers count from 0, so at Lv 2 tiers 0 and 1 are unlocked, and tier 2 asks for grade
            // 2 * 2 + 1 = 5.
            label.Text = tier < Lv ? GameText.Get(GameText.Unlocked) : GameText.Filled(GameText.NeedsGrade, GetUnlockLv(tier));
            label.Color = tier < Lv ? Color.White : Info.GetColor_Red();
        }
    }

    public void Update_UnLockBar()
    {
        // Both bar arrays are walked by the length of Go_Bar_Lock, so Go_Bar_UnLock must be at
        // least as long.
        for (int tier = 0; tier < Go_Bar_Lock.Length; tier++)
        {
            Go_Bar_UnLock[tier].SetActive(tier < Lv);
            Go_Bar_Lock[tier].SetActive(tier >= Lv);
        }
    }

    public void Update_GodName() => ShowAbility(Text_GodName, sc_GodIcon0, sc_GodIcon1);

    public void UdpateAlarmSaveData()
    {
        // Each level has its own flag, so reaching a higher one counts as unseen again; level 0
        // sets none. HasUnseenLevel computes the level anew, while the flag written is that of Lv.
        if (HasUnseenLevel) Manager.Instance.SetInfo(IDINFO.Alarm_GodInfo0 + Lv, 1);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Manager.Instance.sc_MenuBag.UpdateAlarm_GodInfo();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Bag_Close_GodInfo);
        Object.SetActive(false);
    }
}
