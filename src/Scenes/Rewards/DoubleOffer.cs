namespace Ravodozevod.Scenes;

/// <summary>
/// The window that offers a larger reward: the plain one above, the raised one shining below. The button that pays stands on the
/// left above the row of time boxes, clear of the column of claims down the right of a list of quests and of the gifts, so that
/// a click meant for one of those never pays, and well above the spot of the Collect of the reward view that the claim opens
/// when no offer comes, where a player who expects that view clicks next; as the offer comes unasked, it holds back a moment
/// longer than other paid buttons, and the one that turns the offer down holds back for a double click.
/// </summary>
static class DoubleOffer
{
    const int PlainLayouts = 4;
    const float RaisedY = 165, PromptY = -80, ButtonsY = -215, FiguresY = -375;

    /// <param name="usual">The reward view that the claims open when they bring no offer.</param>
    public static WinDouble Build(SceneObject ui, WinRandomItemView usual)
    {
        var popup = ui.Popup("Double", "Lucky chance!", 960, 1640, UiOrder.Dialog, Hue.Purple);
        var body = popup.Body;
        var plain = body.Well(860, 230).At(0, 570);
        var before = WinDouble.Copies.Take(PlainLayouts).Select(count => Layout(plain, count, 170)).ToArray();

        var raised = body.Box("Raised").At(0, RaisedY);
        raised.Rays(900);
        raised.Glow(700, Theme.Gold.WithAlpha(0.45f));
        raised.Sparkles(640).At(0, 40);
        var after = WinDouble.Copies.Select(count => Layout(raised, count, count == 1 ? 300 : count < 5 ? 190 : 156)).ToArray();
        body.Icon("kit/right", 110).Tinted(Theme.Gold).Turned(-90).At(0, 380).Object.Bob();

        body.Text("Make it a <color=#FFD23D>much bigger</color> reward!", Theme.Caption, 860).At(0, PromptY);
        var ad = body.AdButton("Watch an ad", 410).At(220, ButtonsY);
        var gems = body.PriceButton("Gems", "Pay gems", "goods/gem", Hue.Gold, 410).At(-220, ButtonsY).Spending(Arming.NextClick);
        var keep = body.Button("Keep", "No thanks, take the small one", Hue.Dark, 680, height: 96).At(0, -745).Armed(Arming.Delay);

        var window = popup.Object.Add(new WinDouble
        {
            root_Before = [.. before.Select(layout => layout.Root)],
            root_After = [.. after.Select(layout => layout.Root)],
            Before_Icon = [.. before.Select(layout => layout.Icons)],
            After_Icon = [.. after.Select(layout => layout.Icons)],
            Text_GemCount = body.Currency("goods/gem", 370).At(-230, FiguresY).Label,
            Text_Price = gems.Caption,
            Text_RemainAdCount = body.Text("", Theme.Body, 410, 60).At(220, FiguresY),
            Img_BtnBg_Ad = ad.Face,
        });
        ad.Click = window.Btn_Ads;
        gems.Click = window.Btn_Gem;
        keep.Click = window.Btn_Close;
        popup.AddClose(window.Btn_Close);
        popup.Object.Add(new InPlaceOf { Windows = [usual.Object] });
        return window;
    }

    static (SceneObject Root, Ui_ItemIcon[] Icons) Layout(SceneObject parent, int count, float size)
    {
        var grid = parent.Grid(count > 5 ? count / 2 : count, 14).PopIn(0.4f, 0.4f).Hidden();
        return (grid, [.. Enumerable.Range(0, count).Select(_ => grid.ItemIcon(size, Ui_ItemIcon.SHOWTYPE_COUNT.OnlyCount))]);
    }
}
