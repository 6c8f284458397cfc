/*
 * Builds the result windows for the dungeon and for the smith on a common frame. Frame makes the
 * overlay and, inside a box named Won, the confetti, the ribbon and the gems card; Dungeon and
 * Davo then add their own emblem and buttons. Only the dungeon has a lost view, which LostFloor
 * makes beside the won one. Ribbon and gem texts start empty, and their labels go to the component
 * that ends each mode.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layouts of the two windows that end a side-mode run.</summary>
static class SideModeResults
{
    public static MenuEndDungeon Dungeon(SceneObject ui)
    {
        var (window, ribbon, card) = Frame(ui, "DungeonResult", Hue.Purple);
        // The trophy is a child of the window and not of the won box, so Go_Won has to list both.
        var trophy = window.Emblem("results/trophy", 440, Theme.Purple, Ui_Fx.FX.LvUp).At(0, 540);
        var (lost, floor) = LostFloor(window);
        var buttons = window.Row(28).At(0, -560).PopIn();
        var leave = buttons.Button("Leave", "Leave", Hue.Blue, 340, height: 140).Escaping();
        var next = buttons.Button("Next", "Next floor", Hue.Gold, 480, icon: "icons/arrow_up", height: 140);
        // The ribbon's parent is the won box from Frame, so switching that one object takes the
        // confetti, ribbon and gems card with it. The buttons lie outside both views and serve a
        // win and a loss alike.
        var result = window.Add(new MenuEndDungeon
        {
            Text_Complete = ribbon.Label,
            Text_GemCount = card.Label,
            Go_Close = buttons,
            Go_Next = next.Object,
            Go_Won = [trophy, ribbon.Object.Parent!],
            Go_Lost = lost,
            Text_LostFloor = floor,
        });
        leave.Click = result.Close;
        next.Click = result.Btn_Next;
        return result;
    }

    /// <summary>A lost floor looks as a lost chapter run does: the fallen emblem under "Run over", and the floor it fell on.</summary>
    static (SceneObject Root, Label Floor) LostFloor(SceneObject window)
    {
        // Starts hidden because it uses the same places as the won view: emblem at 540 and ribbon
        // at 220. Only one of the two may show.
        var lost = window.Box("Lost").Hidden();
        var emblem = lost.Box("Emblem").At(0, 540).PopIn();
        emblem.Glow(800, Theme.Blue.WithAlpha(0.35f));
        emblem.Icon("results/fallen", 420);
        lost.Ribbon("Run over", 620, Hue.Blue).At(0, 220).Object.PopIn(2, 0.3f);
        var floor = lost.Text("", Theme.Title, Theme.Inner).At(0, 40);
        lost.Text("Nothing this time.\nUpgrade your gear and try again!", Theme.Body, 800, 120).At(0, -130);
        return (lost, floor);
    }

    public static MenuEndBlacksmithKing Davo(SceneObject ui)
    {
        var (window, ribbon, card) = Frame(ui, "DavoResult", Hue.Red);
        var anvil = window.Emblem("icons/anvil", 380, Theme.Gold, Ui_Fx.FX.Upgrade).At(0, 480);
        // The item is a child of the anvil, so its 180 is counted from there: 480 + 180 puts it at
        // 660 in the window.
        var icon = anvil.Box("Item").At(0, 180).Bob(0, 12, 1).ItemIcon(240, level: true);
        window.Text("Your item has been forged stronger.", Theme.Body, Theme.Inner, 60).At(0, -360);
        var close = window.ClosingButton("Collect", -560);
        // Go_Close receives the parent of the button, so whatever switches it acts on the whole
        // holder.
        var result = window.Add(new MenuEndBlacksmithKing
        {
            Text_Complete = ribbon.Label,
            Text_GemCount = card.Label,
            Go_Close = close.Object.Parent!,
            sc_Icon = icon,
        });
        close.Click = result.Close;
        return result;
    }

    /// <summary>The window, and the ribbon and gems card of a won run, which stand in the confetti's box.</summary>
    static (SceneObject Window, Captioned Ribbon, Captioned Gems) Frame(SceneObject ui, string name, Hue hue)
    {
        var window = ui.Overlay(name, dim: 0.88f);
        var won = window.Box("Won");
        Confetti.Add(won).At(0, 480);
        // With applies the pop-in to the object yet keeps the captioned ribbon as the result,
        // whose label the callers need.
        var ribbon = won.Ribbon("", 800, hue).At(0, 220).With(obj => obj.PopIn(2.2f, 0.3f));
        return (window, ribbon, won.PrizeCard("goods/gems_4", 460, 0.3f, Ui_Fx.FX.AddItem).At(0, -110));
    }
}
