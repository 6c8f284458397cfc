/*
 * Lays out the odds popup: a level chooser on top, a grid with one card for each tier, and a panel
 * with the player's own level and progress. Build collects the labels that Tier returns in tier
 * order and gives them to WinPercentView along with the other labels and the slider. The clicks
 * are tied once that component exists.
 */
namespace Ravodozevod.Scenes;

/// <summary>The chances of a random box's tiers, level by level.</summary>
static class OddsWindow
{
    /// <summary>
    /// The position is the tier number, which also picks the colour in Theme.Tiers and the pictured
    /// weapon, so the order matters.
    /// </summary>
    static readonly string[] TierNames = ["Common", "Uncommon", "Superior", "Rare", "Legend", "Myth"];

    public static WinPercentView Build(SceneObject ui)
    {
        var popup = ui.Popup("OddsWindow", "Box odds", 920, 1280, UiOrder.Dialog);
        var body = popup.Body;
        var chooser = body.Pill(620, 96, Theme.Ink).At(0, 470).Object;
        var back = chooser.IconButton("Lower", "kit/left", hue: Hue.Blue).At(-310, 0);
        var next = chooser.IconButton("Higher", "kit/right", hue: Hue.Blue).At(310, 0);
        var tiers = body.Grid(3, 20).At(0, 10);

        var own = body.Well(820, 190).At(0, -490);
        own.Icon("goods/chest_gold", 160).Pin(Align.Left, 20);
        own.Text("Your box", Theme.Body.Left, 220).At(-90, 40);
        var bar = own.Bar(Hue.Gold, 580, 52).At(90, -34);

        var window = popup.Object.Add(new WinPercentView
        {
            Text_Lv = chooser.Text("", Theme.Heading, 480),
            Text_Percent = [.. TierNames.Select((name, tier) => Tier(tiers, name, tier))],
            Text_CurrentLv = own.Text("", Theme.Caption.Right, 340).At(206, 40),
            Text_CurrentExp = bar.Label,
            Slider_Exp = bar.Slider,
        });
        back.Click = () => window.Btn_LvBack(back.Object);
        next.Click = () => window.Btn_LvNext(next.Object);
        popup.AddClose(window.Btn_Close);
        return window;
    }

    static Label Tier(SceneObject grid, string name, int tier)
    {
        var card = grid.Well(260, 360);
        // Every second weapon stands for a tier: tiers 0 to 5 ask for weapons 0, 2, 4, 6, 8 and
        // 10.
        card.Tile(190, tier, Kit.PictureOf(Item.GetItemNum(Manager.ITEMTYPE.Weapon, 2 * tier))).At(0, 62);
        card.Text(name, Theme.Small with { Size = 34 }, 240).At(0, -70).Tinted(Color.Lerp(Theme.Tiers[tier], Color.White, 0.45f));
        return card.Text("", Theme.Caption, 240).At(0, -126);
    }
}
