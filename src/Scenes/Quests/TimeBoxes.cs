/*
 * Lays out a row of four time-box cards and binds them to one MenuWorld_DailyItem. Build makes the
 * cards first, then the menu with a face for each card, and last connects the clicks, which need
 * the menu to exist. Face draws the parts for all states of a card on top of each other and
 * returns them in a TimeBoxFace, so that the menu can switch them.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuWorld_DailyItem"/>.</summary>
static class TimeBoxes
{
    const float Width = 226, Height = 400, Pitch = 238, ChestY = 40;

    /// <summary>
    /// The position in this list is also the index into MenuWorld_DailyItem.OpenTime_Hour, so both
    /// need the same order and that array needs an entry for each look.
    /// </summary>
    static readonly (string Chest, string Prize, string Amount)[] Looks =
    [
        ("goods/chest_wood", "goods/silver_key", "x 2"),
        ("goods/coins_3", "goods/coin", "Coins"),
        ("goods/chest_silver", "goods/silver_key", "x 4"),
        ("goods/chest_gold", "icons/weapon", "x 30"),
    ];

    public static MenuWorld_DailyItem Build(SceneObject place)
    {
        // Subtracting 1.5 centres four cards: they stand at -357, -119, 119 and 357, with 12
        // between neighbours. Another number of looks needs another middle.
        Button[] cards = [.. Looks.Select((_, num) => place.Panel(Width, Height).At(Pitch * (num - 1.5f), 0).Pressable($"Box@{num}"))];
        var menu = place.Add(new MenuWorld_DailyItem { Boxes = [.. cards.Select((card, num) => Face(card.Object, num))] });
        cards.OnSelect(menu.Btn_Select);
        return menu;
    }

    static TimeBoxFace Face(SceneObject card, int num)
    {
        var look = Looks[num];
        card.Text($"Every {MenuWorld_DailyItem.OpenTime_Hour[num]}h", Theme.Small, Width - 24).At(0, 156).Tinted(Theme.Quiet);
        var open = card.Group("Open");
        open.Rays(270).At(0, ChestY);
        open.Slab(Hue.Green, Width - 28, 76).At(0, -136);
        open.Badge().SetActive(true);
        var chest = card.Icon(look.Chest, 170).At(0, ChestY).Object;
        // The dark copy is a child of the chest, so it shakes along with it, and the clock added
        // to it below disappears with it.
        var asleep = chest.Icon(look.Chest, 170).Tinted(Theme.Ink.WithAlpha(0.5f)).Object;
        card.Amount(look.Prize, look.Amount, Width - 30, Theme.Small with { Size = 32 }).At(0, -68);

        var locked = card.Group("Locked");
        locked.Icon(look.Chest, 170).At(0, ChestY).Tinted(Theme.Ink.WithAlpha(0.75f));
        locked.Icon("icons/lock", 96).At(0, ChestY - 10);
        locked.Text("Locked", Theme.Small, Width - 30).At(0, -132).Tinted(Theme.Quiet);
        var timer = card.Pill(Width - 28, 64).At(0, -132).Object;
        asleep.Icon("icons/clock", 68).At(60, -44);

        var hint = card.Plate(Width - 10, 168, Color.White).At(0, ChestY + 4).Object.PopIn().Hidden();
        return new TimeBoxFace
        {
            Go_Lock = locked,
            Go_Img = chest,
            Go_Hide = asleep,
            Go_Open = open,
            Go_Timer = timer,
            Text_State = card.Text("", Theme.Figure with { Size = 36 }, Width - 44).At(0, -131),
            Shake_Img = chest.Shaker(),
            Go_Explain_Unlock = hint,
            Text_Explain_Unlock = hint.Text("", Theme.Body with { Color = Theme.Ink, Size = 34 }, Width - 36, 150),
        };
    }
}
