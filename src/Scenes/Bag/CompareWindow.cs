/*
 * Builds a dialog that sets two items side by side, and keeps the parts that change with the items
 * shown. Build makes the widgets and Wire then connects them to a MenuBag_ItemUp, so Wire must run
 * before the option and the close button can reach it. Sides holds the selected item first and the
 * equipped one second.
 */
namespace Ravodozevod.Scenes;

/// <summary>An item beside the equipped one.</summary>
sealed record CompareWindow(Popup Popup, CompareSide[] Sides, Button SameLevel, SceneObject Tick)
{
    const float HalfWidth = 456;

    public static CompareWindow Build(SceneObject parent)
    {
        var popup = parent.Popup("CompareWindow", "Compare", 1000, 1480, UiOrder.Dialog);
        popup.Body.At(0, -30);
        CompareSide[] sides = [Side(popup.Body, -1, "Selected", Hue.Blue), Side(popup.Body, 1, "Equipped", Hue.Green)];
        popup.Body.Text("VS", Theme.Title, 120).At(0, 430).Tinted(Theme.Gold);

        var option = popup.Body.Box("Option", 620, 96).At(0, -650);
        // The tick is only the check mark, so hiding it leaves its empty well in place.
        var tick = option.Well(76, 76).Pin(Align.Left).Icon("kit/check", 76).Tinted(Theme.Green);
        option.Text("Show both at the same level", Theme.Body.Left, 520).Pin(Align.Right);
        return new(popup, sides, option.Pressable("SameLevel"), tick.Object);
    }

    public void Wire(MenuBag_ItemUp window)
    {
        SameLevel.Click = window.Btn_CompareCheck_SameLv;
        Popup.AddClose(window.Btn_CloseWin_Compare);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. The centres fall at 236 either way, which leaves 16
    /// between the halves.
    /// </summary>
    static CompareSide Side(SceneObject body, int side, string role, Hue hue)
    {
        var half = body.Well(HalfWidth, 1200).At(side * (HalfWidth / 2 + 8), 20);
        half.Tag(role, hue, 220).Pin(Align.Top, 0, -20);
        // The list's top edge comes to -600 + 8 + 730 = 138, just under the lower text at 178.
        var list = half.List(HalfWidth - 12, 730, gap: 10).Pin(Align.Bottom, 0, 8).Content.Object;
        return new CompareSide(
            half.ItemIcon(260, level: true).At(0, 410),
            half.Text("", Theme.Figure, HalfWidth - 24).At(0, 234),
            half.Text("", Theme.Small with { Size = 34 }, HalfWidth - 24).At(0, 178),
            StatRows.Narrow(list, HalfWidth - 40));
    }
}
