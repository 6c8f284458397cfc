/*
 * Builds everything shown at the end of a run and collects it in one MenuEndStage. The record
 * banner and the end panel are separate roots in the same window, so the menu can show them in
 * turn. The level-up window is an overlay inside that window with a menu of its own, and has to be
 * built before MenuEndStage, which holds a reference to it. The clicks of both close buttons are
 * set last, as both lead to methods of MenuEndStage.
 */
namespace Ravodozevod.Scenes;

/// <summary>The end of a run: the record banner, the panel of stages, experience and loot, and the level-up window over it.</summary>
static class StageResultWindow
{
    const int Stages = 10, DropIcons = 13;
    const float OrbSize = 82, OrbPitch = 90;

    public static MenuEndStage Build(SceneObject root)
    {
        var window = root.Overlay("Result", dim: 0.88f);
        var best = BestStage(window);

        var end = window.Box("End");
        // Lost comes first and won second, so the outcome can serve as index. Both are made before
        // the panel, which therefore covers the lower part of their emblems.
        SceneObject[] heads = [Head(end.Box("Lost"), won: false), Head(end.Box("Won"), won: true)];
        var panel = end.Picture(Kit.WindowPicture, Theme.Inner, 1130).At(0, -135).Object.PopIn();
        var chapter = panel.Text("", Theme.Heading, 900).At(0, 440);
        var total = panel.Text("", Theme.Body, 900, 50).At(0, 378);

        var path = panel.Well(940, 130).At(0, 268);
        path.Pill(OrbPitch * (Stages - 1), 12, Theme.Panel);
        // Ten places from -405 to 405, so the 810 long line behind them ends at the centres of the
        // outer two. The array matters: the places are read twice below, for empty marks and for
        // orbs, and a lazy sequence would create a second set.
        var places = Enumerable.Range(0, Stages).Select(i => path.Box("Stage").At((i - (Stages - 1) / 2f) * OrbPitch, 0)).ToArray();

        var bar = panel.Bar(Hue.Green, 810, 64).At(60, 115);
        bar.Label.Style = Theme.Figure;
        // The badge reaches from -465 to -305 and the bar begins at -345, so the badge, made
        // later, overlaps the bar's end by 40.
        var badge = panel.Icon("results/level", 160).At(-385, 115).Object.PopIn(1.8f, 0.4f);

        panel.Divider("Loot", 920).At(0, 0);
        var loot = panel.Well(940, 490).At(0, -285);
        // Thirteen icons of 132 in five columns make three rows, 436 high with the gaps of 20.
        // That just fits the 442 that FitInside leaves of the well's 490; a fourth row would
        // shrink the grid to about 0.75.
        var drops = loot.Grid(5, 20).Add<FitInside>().Object;
        var close = end.ClosingButton("Continue", -810);

        var levelUp = LevelUp(window);
        // The order of these initializers matters for the stages: the empty marks are added to
        // each place first, so the orbs come to lie over them. The text for no loot shares the
        // well with the grid of drops, so only one of the two should show.
        var menu = window.Add(new MenuEndStage
        {
            Root_BestStage = best.Root,
            Text_BestChapter = best.Chapter,
            Text_BestStage = best.Stage,
            Root_End = end,
            Root_Outcome = heads,
            Text_CapterNum = chapter,
            Text_TotalChapter = [total, best.Total],
            Go_ImgStage_None = [.. places.Select(EmptyMark)],
            ImgStage_Complete = [.. places.Select(place => place.EnergyOrb(OrbSize))],
            Go_Img_Lv = badge,
            Text_IdLv = badge.Text("", Theme.Heading, 96).At(0, 4),
            Slider_IdExp = bar.Slider,
            Text_AddExp = bar.Label,
            sc_ItemIcon_Get = [.. Enumerable.Range(0, DropIcons).Select(_ => DropIcon(drops))],
            Go_NoDropItem = loot.Text("Nothing this time.\nUpgrade your gear and try again!", Theme.Body, 800, 120).Object,
            go_btn_Close = close.Object.Parent!,
            sc_MenuLevelUp = levelUp.Menu,
        });
        close.Click = menu.Btn_Close;
        // The level-up button also reports to the result menu, not to MenuLevelUp.
        levelUp.Close.Click = menu.Btn_Close_WinLeveUp;
        return menu;
    }

    /// <summary>The emblem stands behind the panel; its ribbon and the confetti lie over it.</summary>
    static SceneObject Head(SceneObject head, bool won)
    {
        if (won) head.Emblem("results/trophy", 440, Theme.Gold, Ui_Fx.FX.StartBattle).At(0, 700);
        else Fallen(head).At(0, 680);

        // A layer of its own, ordered above popups, lifts the ribbon and the confetti over the
        // panel, although the head was made before it.
        var front = head.Layer("Front", UiOrder.Popup + 1);
        if (won) Confetti.Add(front).At(0, 640);
        front.Ribbon(won ? "Victory!" : "Run over", 620, won ? Hue.Gold : Hue.Blue).At(0, 440).Object.PopIn(2, 0.3f);
        return head;
    }

    static SceneObject Fallen(SceneObject head)
    {
        var emblem = head.Box("Emblem").PopIn();
        emblem.Glow(800, Theme.Blue.WithAlpha(0.35f));
        emblem.Icon("results/fallen", 420);
        return emblem;
    }

    static Ui_ItemIcon DropIcon(SceneObject grid) =>
        grid.ItemIcon(132).With(icon => icon.Add(new Entrance { Burst = Ui_Fx.FX.AddItem }));

    /// <summary>
    /// The stage counts from 0, as Select passes the position: place 0 reads "1". Boss stages show
    /// the greyed boss icon instead of a number.
    /// </summary>
    static SceneObject EmptyMark(SceneObject place, int stage)
    {
        var mark = place.Icon("kit/circle", 66).Tinted(Theme.Panel).Object;
        if (Manager.GetBossStage(stage)) mark.Icon(Kit.IconOf(Manager_Skill.TYPE.Boss), 60).Greyed = true;
        else mark.Text($"{stage + 1}", Theme.Small with { Outline = 0, Color = Theme.Quiet }, 60);
        return mark;
    }

    static (SceneObject Root, Label Chapter, Label Stage, Label Total) BestStage(SceneObject window)
    {
        var banner = window.Box("BestStage");
        banner.Emblem("results/record", 560, Theme.Gold, Ui_Fx.FX.StartBattle).At(0, 340);
        Confetti.Add(banner).At(0, 300);
        banner.Ribbon("New record!", 700).At(0, 30).Object.PopIn(2.4f, 0.3f);
        // The three figures enter together as one group, held back by 0.35 seconds.
        var figures = banner.Box("Figures").At(0, -260).Add(new Entrance { Delay = 0.35f, Burst = Ui_Fx.FX.Upgrade }).Object;
        return (banner,
            figures.Text("", Theme.Title, Theme.Inner).At(0, 130),
            figures.Text("", Theme.Huge with { Size = 150 }, Theme.Inner).Tinted(Theme.Gold),
            figures.Text("", Theme.Body, Theme.Inner, 60).At(0, -140));
    }

    static (MenuLevelUp Menu, KitButton Close) LevelUp(SceneObject result)
    {
        var window = result.Overlay("LevelUp", UiOrder.Dialog, dim: 0.97f);
        var emblem = window.Emblem("results/level", 500, Theme.Green, Ui_Fx.FX.LvUp).At(0, 480);
        Confetti.Add(window).At(0, 440);
        window.Ribbon("Level up!", 640, Hue.Green).At(0, 170).Object.PopIn(2.2f, 0.3f);

        // The row places the cards, which is why they have no position of their own. Three cards
        // of 316 and two gaps of 24 take 996, within the inner width of 1008.
        var prizes = window.Row(24).At(0, -170);
        var gems = prizes.PrizeCard("goods/gems_2", 316, 0, Ui_Fx.FX.AddItem);
        var coins = prizes.PrizeCard("goods/coins_1", 316, 0, Ui_Fx.FX.GetMoney);
        var keys = prizes.PrizeCard("goods/key", 316, 0, Ui_Fx.FX.Upgrade);
        var close = window.ClosingButton("Collect", -540);
        return (window.Add(new MenuLevelUp
        {
            Text_Lv = emblem.Text("", Theme.Huge with { Size = 170 }, 270).At(0, 14),
            go_Gem = gems.Object,
            go_Money = coins.Object,
            go_Key = keys.Object,
            Text_GemCount = gems.Label,
            Text_MoneyCount = coins.Label,
            Text_KeyCount = keys.Label,
            Go_Close = close.Object.Parent!,
        }), close);
    }
}
