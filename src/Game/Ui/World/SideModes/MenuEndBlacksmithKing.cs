/*
 * Shows the result of a won fight from the item and tier still held by the challenge window, and
 * pays through the base class.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>A won Dezarazeru Davo run, which raises the item's tier.</summary>
public sealed class MenuEndBlacksmithKing : SideModeResult
{
    public required Ui_ItemIcon sc_Icon { get; init; }

    /// <summary>The tier just beaten.</summary>
    public int Lv { get; private set; }

    public void Show()
    {
        var davo = Manager.sc_WinBlacksmithKing;
        // Counted from zero, so the title adds one.
        Lv = davo.SelectLv;
        string title = GameText.Get(GameText.Davo) + GameText.Filled(GameText.DavoTrial, Lv + 1);
        Open(title, WinBlacksmithKing.GetRewardGemCount(davo.SelectItemNum, Lv), (IDINFO)davo.SelectBlacksmithKingNum);
        sc_Icon.Show(davo.SelectItemNum, false);
        // Follows Open, which has by then raised the item's stored tier.
        Manager.sc_MenuBag.sc_ItemUp.Show(davo.SelectItemNum);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Complete_BlacksmithKing, $"Lv : {Lv}");
    }

    public void Close() => Leave();
}
