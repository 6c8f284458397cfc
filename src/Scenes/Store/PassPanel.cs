/*
 * Builds the small battle pass card and the orbs that fly to its gauge. Build stacks the card's
 * states in one place, some of them hidden, and hands them to a MenuBattlePass_Mini, which also
 * gets the orbs and the two ends of their flight. The card's press is connected last, because its
 * handler belongs to that component.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuBattlePass_Mini"/>.</summary>
static class PassPanel
{
    /// <summary>
    /// The number of orbs made in advance; it equals the cells in the gauge's short row.
    /// </summary>
    const int MostStages = 15;
    const float Width = WorldScreen.PanelWidth, Height = WorldScreen.PanelHeight;

    /// <param name="sky">Where the orbs fly: they start from its centre.</param>
    public static MenuBattlePass_Mini Build(SceneObject parent, SceneObject sky)
    {
        var panel = parent.Box("Panel", Width, Height).PopIn().Hidden();
        var card = panel.Card(Width, Height, ShopKit.Royal);
        var button = card.Pressable("Pass");
        card.Glow(190, Theme.Gold.WithAlpha(0.5f)).At(-168, 6);
        var crest = card.Picture(Catalogue.Pass.Picture, 150, 131).At(-166, 6);
        var medal = card.Icon("store/medal", 124).At(-168, 6);
        var level = card.Text("", Theme.Heading, 84).At(-168, 6);
        card.Text("", Theme.Figure.Left, 300).Localized(GameText.BattlePass).At(68, 42);

        var gauge = PassGauge.Build(card, 310, 52);
        gauge.Object.At(70, -22);
        // The plate is larger than the gauge, 320 by 72 against 310 by 52, and lies over it, so it
        // covers the gauge when shown.
        var locked = card.Plate(320, 72, Theme.Ink.WithAlpha(0.8f)).At(70, -24).Object.Hidden();
        var hint = card.Highlight().Object.Hidden();
        hint.Box("Claim").At(160, 84).Pulse(0.08f).Tag("Claim!", Hue.Green, 160);

        // The orbs belong to the sky, not to the panel, so hiding the panel does not hide them.
        var orbs = sky.Box("Orbs");
        var mini = panel.Add(new MenuBattlePass_Mini
        {
            Go_Root_Open = gauge.Object,
            Go_Root_Lock = locked,
            Go_Win = [card.Box("NoHint"), hint],
            Root_Gauge = gauge.Roots,
            Go_Gauge15 = gauge.Cells15,
            Go_Gauge30 = gauge.Cells30,
            Text_Lv = level,
            Go_Img_LvBg = [crest.Object, medal.Object],
            sc_Energy = [.. Enumerable.Range(0, MostStages).Select(_ => Orb(orbs))],
            Tm_EnergyMovePosStart = orbs,
            Tm_EnergyMovePosEnd = gauge.Object,
            Shake_My = panel.Shaker(10, 0.2f),
            Text_NextOpenTime = locked.Text("", Theme.Small with { Size = 28, Wrap = true }, 230, 72),
        });
        button.Click = mini.Btn_OpenWin_BattlePass;
        return mini;
    }

    static MenuBattlePass_Energy Orb(SceneObject parent)
    {
        var orb = parent.EnergyOrb(100);
        orb.MoveDir_RandomValue = new Vector2(300, 900);
        return orb;
    }
}
