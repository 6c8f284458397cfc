/*
 * Builds the window of daily gifts and hands its parts to WinAttendance. Build makes one card for
 * each entry of WinAttendance.Gems, then gathers the cards' ticks, lights and buttons into arrays
 * whose index is the day. The click handlers are methods of the window, so they are tied on after
 * it exists.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="WinAttendance"/>: six days in two rows, and the seventh across the foot.</summary>
static class AttendanceWindow
{
    const float CardWidth = 296, CardHeight = 380, Gap = 22, FirstRowY = 350;

    public static WinAttendance Build(SceneObject ui)
    {
        var popup = ui.Popup("Attendance", "Daily Gifts", Theme.Inner, 1450, hue: Hue.Red);
        popup.Body.Text("A gift for every day that you come by.", Theme.Body, 900, 56).At(0, 596);
        // ToArray matters: the cards are read several times below, and a lazy query would build a
        // new set of them each time.
        var days = WinAttendance.Gems.Select((_, day) => Day(popup.Body, day)).ToArray();
        var window = popup.Object.Add(new WinAttendance
        {
            Go_Check = [.. days.Select(day => day.Taken)],
            Go_Select = [.. days.Select(day => day.Light)],
            Go_Btn = [.. days.Select(day => day.Claim.Object)],
            Text_Coins = days[0].Amount,
        });
        days.Select(day => day.Claim).OnSelect(window.Btn_Select);
        popup.AddClose(window.Close);
        return window;
    }

    static (Button Claim, Label Amount, SceneObject Light, SceneObject Taken) Day(SceneObject body, int day)
    {
        // The layout counts on seven entries. The last card is 3 * 296 + 2 * 22 = 932 wide, as
        // wide as a full row, so it needs a row to itself.
        bool last = day == WinAttendance.Gems.Count - 1;
        var card = last ? body.Slab(Hue.Purple, 3 * CardWidth + 2 * Gap, CardHeight).Object : body.Panel(CardWidth, CardHeight);
        // Columns lie at -318, 0 and 318, and rows 410 apart: day 4 lands at (0, -60), and day 6
        // at (0, -470).
        card.At(last ? 0 : (day % 3 - 1) * (CardWidth + Gap), FirstRowY - day / 3 * (CardHeight + Gap + 8));
        // Made before the prize, because an ordinary day's prize adds its rays to this group, to
        // come and go with the highlight.
        var light = card.Group("Today");
        light.Highlight();
        var amount = last ? GrandPrize(card) : Prize(card, light, day);
        card.Tag($"Day {day + 1}", last ? Hue.Gold : Hue.Blue, 170).Pin(Align.Top, 0, -14);
        return (card.ClaimButton($"Day@{day}", last ? 200 : 0, last ? -110 : -146, 230, 84), amount, light, card.TakenCover(150));
    }

    static Label Prize(SceneObject card, SceneObject light, int day)
    {
        light.Rays(360).At(0, 40);
        card.Glow(280, Theme.Blue.WithAlpha(0.25f)).At(0, 40);
        card.Icon(day == 0 ? "goods/coins_2" : $"goods/gems_{day}", 190).At(0, 40);
        return card.Text(Info.GetTextComma(WinAttendance.Gems[day]), Theme.Caption, CardWidth - 36).At(0, -80);
    }

    /// <summary>
    /// The text is fixed and does not come from the last entry of Gems, so a change of the grand
    /// prize has to be made here as well.
    /// </summary>
    static Label GrandPrize(SceneObject card)
    {
        var hoard = card.Box("Hoard").At(-240, 0);
        hoard.Rays(460);
        hoard.Icon(Kit.PictureOf(108), 130).At(-130, 70).Turned(70);
        hoard.Icon(Kit.PictureOf(128), 130).At(130, 70).Turned(-14);
        hoard.Icon("goods/chest_gold_open", 280).At(0, -10);
        hoard.Sparkles(340);
        card.Text("Weapons, armor and trinkets", Theme.Small with { Size = 32 }, 460).At(200, -16);
        return card.Text("30 items", Theme.Huge, 460).At(200, 64).Tinted(Theme.Gold);
    }
}
