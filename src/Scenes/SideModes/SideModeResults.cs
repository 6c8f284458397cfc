namespace Ravodozevod.Scenes;

/// <summary>The layouts of the two windows that end a won side-mode run.</summary>
static class SideModeResults
{
    public static MenuEndDungeon Dungeon(SceneObject ui)
    {
        var (window, title, gems) = Frame(ui, "DungeonResult", Hue.Purple);
        window.Emblem("results/trophy", 440, Theme.Purple, Ui_Fx.FX.LvUp).At(0, 540);
        var buttons = window.Row(28).At(0, -560).PopIn();
        var leave = buttons.Button("Leave", "Leave", Hue.Blue, 340, height: 140).Escaping();
        var next = buttons.Button("Next", "Next floor", Hue.Gold, 480, icon: "icons/arrow_up", height: 140);
        var result = window.Add(new MenuEndDungeon
        {
            Text_Complete = title,
            Text_GemCount = gems,
            Go_Close = buttons,
            Go_Next = next.Object,
        });
        leave.Click = result.Close;
        next.Click = result.Btn_Next;
        return result;
    }

    public static MenuEndBlacksmithKing Davo(SceneObject ui)
    {
        var (window, title, gems) = Frame(ui, "DavoResult", Hue.Red);
        var anvil = window.Emblem("icons/anvil", 380, Theme.Gold, Ui_Fx.FX.Upgrade).At(0, 480);
        var icon = anvil.Box("Item").At(0, 180).Bob(0, 12, 1).ItemIcon(240, level: true);
        window.Text("Your item has been forged stronger.", Theme.Body, Theme.Inner, 60).At(0, -360);
        var close = window.ClosingButton("Collect", -560);
        var result = window.Add(new MenuEndBlacksmithKing
        {
            Text_Complete = title,
            Text_GemCount = gems,
            Go_Close = close.Object.Parent!,
            sc_Icon = icon,
        });
        close.Click = result.Close;
        return result;
    }

    static (SceneObject Window, Label Title, Label Gems) Frame(SceneObject ui, string name, Hue hue)
    {
        var window = ui.Overlay(name, dim: 0.88f);
        Confetti.Add(window).At(0, 480);
        var ribbon = window.Ribbon("", 800, hue).At(0, 220).With(obj => obj.PopIn(2.2f, 0.3f));
        return (window, ribbon.Label, window.PrizeCard("goods/gems_4", 460, 0.3f, Ui_Fx.FX.AddItem).At(0, -110).Label);
    }
}
