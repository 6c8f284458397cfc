/*
 * Draws one row of the floor list and starts a run from it. MenuDungeon passes Show a floor number
 * counted from zero; Show stores it, derives State from the shared next-floor counter, then paints
 * the widgets and the reward from those values. State is a snapshot, so the row has to be shown
 * again once the counter has moved.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>One floor of the shadow dungeon. Only the next uncleared one can be entered.</summary>
public sealed class MenuDungeonBar : Behaviour
{
    public enum STATE { Lock = 0, OpenDungeon = 1, OpenItem = 2, Complete = 3 }

    const int FloorText = 216;

    public required SceneObject Root { get; init; }
    public required Image Img_Bg { get; init; }
    public required Image Img_ItemBg { get; init; }
    public required Label Text_Num { get; init; }
    public required Label Text_GemCount { get; init; }
    public required SceneObject Go_ImgItem { get; init; }
    public required SceneObject Go_Enter { get; init; }
    public required SceneObject Go_Complete { get; init; }
    public required Color Color_Lock { get; init; }
    public required Color Color_Open { get; init; }

    /// <summary>The ground of a floor that is cleared, and so closed for good.</summary>
    public required string Sprite_Lock { get; init; }

    public required string Sprite_Open { get; init; }

    public MenuDungeon.TYPE DungeonType { get; private set; }
    public int Num { get; private set; }
    public STATE State { get; private set; }
    public int GemCount { get; private set; }

    public void Show(MenuDungeon.TYPE dungeonType, int num)
    {
        (DungeonType, Num) = (dungeonType, num);
        Text_Num.Text = GameText.Filled(FloorText, num + 1);
        // Must come before UpdateUi, which reads State but does not work it out.
        UpdateState();
        UpdateUi();
        UpdateGemCount();
    }

    /// <summary>
    /// With the next floor at 12, floor 11 gives -1 and is Complete, floor 12 gives 0 and is
    /// OpenDungeon, and floor 13 gives 1 and is Lock.
    /// </summary>
    public void UpdateState() =>
        State = (Num - MenuDungeon.NextFloor) switch { < 0 => STATE.Complete, 0 => STATE.OpenDungeon, _ => STATE.Lock };

    public void UpdateUi()
    {
        // A floor still out of reach keeps Sprite_Open; the tint of its item ground is what sets
        // it apart.
        Img_Bg.Picture = State == STATE.Complete ? Sprite_Lock : Sprite_Open;
        Img_ItemBg.Color = State == STATE.Lock ? Color_Lock : Color_Open;
        Go_ImgItem.SetActive(State != STATE.Complete);
        Go_Complete.SetActive(State == STATE.Complete);
        Go_Enter.SetActive(State == STATE.OpenDungeon);
    }

    public void UpdateGemCount()
    {
        // Floor 25 pays 200 * 21 + 100 * 4 = 4600 gems.
        GemCount = MenuDungeon.GetRewardGemCount(Num);
        Text_GemCount.Text = $"x {Info.GetTextComma(GemCount)}";
    }

    public void Btn_EnterDungeon()
    {
        if (State != STATE.OpenDungeon) return;
        Root.Reactivate();
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, lockTime: 0);
        Manager.Instance.Btn_OnGamePlay_ShadownDungeon();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.StartShadowDungeon, $"Lv : {Num}");
    }
}
